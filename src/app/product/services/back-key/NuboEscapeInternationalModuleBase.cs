using Engine;

namespace Tellimo.Product;

/// <summary>The back key on international channels: two quick presses leave from the title; elsewhere the game decides.</summary>
public abstract class NuboEscapeInternationalModuleBase : NuboEscapeModuleBase
{
    private const int TitleSceneIndex = 1;
    private const float SecondPressWindow = 2;

    /// <summary>Seconds since the first press.</summary>
    public float m_EscTime;

    /// <summary>A first press is waiting for its second.</summary>
    public bool m_IsClicked;

    public override void OnEscapeClick()
    {
        if (Scenes.CurrentIndex == TitleSceneIndex)
            ExitOnSecondPress();
        else
            OnEscape((Scenes.Current?.Name ?? "").Split('/')[^1]);
    }

    protected void ExitOnSecondPress()
    {
        m_IsClicked = !m_IsClicked;
        if (m_IsClicked)
            NuboAndroid.ShowToast(EscapeTipManager.GetTip());
        else
            OpenProtocol.Invoke("base/exit");
    }

    /// <summary>The game's reaction to a press in any scene but the title.</summary>
    protected abstract void OnEscape(string sceneName);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_IsClicked)
            return;

        m_EscTime += Clock.Delta;
        if (m_EscTime <= SecondPressWindow)
            return;
        m_EscTime = 0;
        m_IsClicked = false;
    }
}
