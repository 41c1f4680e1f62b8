using Engine;

namespace Korvath.Host;

/// <summary>Asks "stay or leave?" in pictures: a teddy who wants to play on, and one who has gone to sleep.</summary>
public sealed class ExitDialog : HostScreen
{
    private SceneObject _card = null!;

    public UiButton Stay { get; private set; } = null!;

    public UiButton Leave { get; private set; } = null!;

    /// <summary>The back key that opened the dialog also closes it, as it would on a phone.</summary>
    internal static void Toggle(Action leave)
    {
        if (Showing<ExitDialog>() is { } open)
            open.Close();
        else
            Open<ExitDialog>(layer: 1).Build(leave);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        _card.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(Group.Alpha)));
        Stay.Owner.LocalScale = new Vector3(1 + 0.025f * MathF.Sin(Age * 4));
    }

    private void Build(Action leave)
    {
        AddSheet(Palette.Ink.ToColor(0.6f)).Owner.Add<UiButton>().Clicked += Close;
        var card = Add("card", Pictures.Card(860, 520), Vector2.Zero);
        card.TakesPointer = true;
        _card = card.Owner;
        Leave = AddChoice("leave", Pictures.LeaveChoice(), new Vector2(-215, 0), leave);
        Stay = AddChoice("stay", Pictures.StayChoice(), new Vector2(175, 0), Close);
    }

    private UiButton AddChoice(string name, Texture picture, Vector2 at, Action chosen)
    {
        var image = Add(name, picture, at, _card);
        image.TakesPointer = true;
        var button = image.Owner.Add<UiButton>();
        button.Clicked += chosen;
        return button;
    }
}
