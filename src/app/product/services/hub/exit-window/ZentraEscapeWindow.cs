/*
 * Builds the exit window from a template, fades it in and out, and destroys it after closing. The
 * caller uses Open first and then either SetInfo or ChangeToNoInfoMode, which both go through
 * LayOut. OpenWindow hides a running welcome scene and suppresses banner ads, and CloseWindow
 * undoes this once its fade has ended. isOpen and isAnimating guard both, so opening or closing
 * during a fade is ignored.
 */
using Engine;
using Tellimo.Vomo;

namespace Tellimo.Product.Zentra;

/// <summary>The hub's exit window: it recommends another app, or only asks whether to leave. It lives from opening to closing.</summary>
public sealed partial class ZentraEscapeWindow : LegitSingletonBase<ZentraEscapeWindow>
{
    public const string TemplatePath = "ZentraEscape/ZentraEscape";

    /// <summary>The title over a recommended app, and the button that opens it.</summary>
    public const string RecommendationTitle = "Pobo猜你喜欢", PlayNow = "马上玩";

    private const float FadeSeconds = 0.25f;

    /// <summary>
    /// OnAwake already uses the buttons, so the template has to fill these fields before it runs.
    /// </summary>
    [FilledByScene]
    public UiRect selfWin = null!;
    [FilledByScene]
    public UiText titleLabel = null!;
    [FilledByScene]
    public SceneObject confirmBtn = null!;
    [FilledByScene]
    public SceneObject exitBtn = null!;
    [FilledByScene]
    public AntiSpamClicker closeBtn = null!;
    [FilledByScene]
    public UiImage contentImg = null!;
    [FilledByScene]
    public UiRect seperator = null!;

    /// <summary>
    /// Static because the clock starts in Open, before a window exists; OpenWindow reports the time
    /// since then.
    /// </summary>
    private static float _startTime;
    private Mode currentMode;
    private ZentraEscapeData? data;
    private UiGroup cg = null!;
    private bool isOpen;
    private bool isAnimating;
    /// <summary>
    /// Whether the welcome scene was running at opening; closing shows it again only in that case.
    /// </summary>
    private bool lastWelcomeSceneState;

    private enum Mode
    {
        Recommendation,
        QuitQuestion,
    }

    public static ZentraEscapeWindow? Ins => _instance.OrNull();

    /// <summary>
    /// Turns false as soon as closing starts, while the window is still fading out.
    /// </summary>
    public static bool IsOpen => Ins is { isOpen: true };

    public static void Open()
    {
        _startTime = Clock.RealTime;
        if (Ins == null)
            BuiltIn.Load<SceneObject>(TemplatePath)?.Clone();
        Ins?.OpenWindow();
    }

    public static void Close() => Ins?.CloseWindow();

    /// <summary>
    /// A null record still lays out the recommendation, but no event is sent and confirming opens
    /// nothing.
    /// </summary>
    public void SetInfo(ZentraEscapeData? record, Texture? picture)
    {
        (data, contentImg.Texture) = (record, picture);
        LayOut(Mode.Recommendation, new Vector2(1122, 900), title: (RecommendationTitle, -90), confirm: PlayNow, lineAt: -158);
        TLAudio.Voice.Play("ZentraEscape/intro");
        if (data != null)
            Analytics.onEvent4Ostrel(ShownEvent, NativeEntry.Ins.IsAppInstalled(data.AppKey) ? "已安装" : "未安装");
    }

    public void ChangeToNoInfoMode() =>
        LayOut(Mode.QuitQuestion, new Vector2(984, 500), title: ("确定要退出吗?", -140), confirm: "再玩玩", lineAt: -246);

    protected override void OnAwake()
    {
        Owner.SurvivesSceneLoads = true;
        cg = Require<UiGroup>();
        OnClick(confirmBtn, () => Confirm(PlayNow));
        OnClick(contentImg.Owner, () => Confirm("图标"));
        OnClick(exitBtn, Exit);
        OnClick(closeBtn.Owner, CloseWindow);
        // The window stays inactive until OpenWindow, so nothing is seen before the fade starts
        // from alpha 0.
        Owner.IsActive = false;
    }

    protected override void OnDestroying() => TLAudio.Voice.StopAll();

    /// <summary>
    /// The arms are tried in order with inclusive upper bounds: 1 second falls in "0.6-1s", 1.2
    /// seconds in "1-2s".
    /// </summary>
    private static string TimeBucket(float seconds) => seconds switch
    {
        <= 0.5f => "0-0.5s",
        <= 1 => "0.6-1s",
        <= 2 => "1-2s",
        <= 3 => "2-3s",
        <= 4 => "3-4s",
        _ => "4s以上",
    };

    /// <summary>During a fade the window still keeps the pointer from the game, but does nothing with it.</summary>
    private void OnClick(SceneObject button, Action action) => button.Require<AntiSpamClicker>().Click += (_, _) =>
    {
        if (!isAnimating)
            action();
    };

    private void LayOut(Mode mode, Vector2 size, (string Text, float Y) title, string confirm, float lineAt)
    {
        currentMode = mode;
        closeBtn.Owner.IsActive = contentImg.Owner.IsActive = mode == Mode.Recommendation;
        selfWin.Size = size;
        (titleLabel.Text, titleLabel.Rect.Offset) = (title.Text, new Vector2(0, title.Y));
        confirmBtn.GetInTree<UiText>(includeInactive: true)?.Text = confirm;
        seperator.Offset = new Vector2(0, lineAt);
    }

    private void OpenWindow()
    {
        if (isAnimating || isOpen)
            return;
        isOpen = Owner.IsActive = true;
        cg.Alpha = 0;
        FadeTo(1);

        lastWelcomeSceneState = TLProductAppControl.Ins.WelcomeSceneStarted;
        if (lastWelcomeSceneState)
            TLProductAppControl.Ins.Hide();
        BannerAD.SuppressADFromShowing(true);
        BannerAD.Hide(changeFlag: false);
        Analytics.onEvent4Ostrel(OpenedEvent, UmengStringHelper.internetStateValue, TimeBucket(Clock.RealTime - _startTime));
    }

    private void CloseWindow()
    {
        if (isAnimating || !isOpen)
            return;
        isOpen = false;
        Analytics.onEvent4Ostrel(ChoiceEvent, "关闭");
        // The rest waits for the fade's end, so the welcome scene and the ads do not return
        // beneath a window that is still visible.
        FadeTo(0, () =>
        {
            Owner.Destroy();
            if (lastWelcomeSceneState)
                TLProductAppControl.Ins.Show();
            BannerAD.SuppressADFromShowing(false);
        });
    }

    private void FadeTo(float alpha, Action? then = null)
    {
        isAnimating = true;
        // The fade ignores the time scale, so it also ends, and frees the buttons, while game time
        // is stopped.
        cg.TweenAlpha(alpha, FadeSeconds).IgnoringTimeScale().Then(() =>
        {
            isAnimating = false;
            then?.Invoke();
        });
    }
}
