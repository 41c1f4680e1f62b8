namespace Korvath.Tour.Tests;

/// <summary>A play of one button, a bell, that the tour rings so many times, each a step of its own.</summary>
internal sealed class BellPlay : Play, IPlaybook
{
    private readonly SceneObject _bell;
    private readonly int _wanted;
    private int _rings;

    public BellPlay(SceneObject bell, int rings)
    {
        (_bell, _wanted) = (bell, rings);
        bell.Add<UiButton>().Clicked += () => _rings++;
    }

    public override string Name => "bell";
    public override IEnumerable<string> Arguments => [];
    public override bool IsFinished => _rings >= _wanted;

    public override IEnumerable<IPlaybook> Playbooks() => [this];

    public Move? Next() => new($"ring {_rings}", player => player.Tap(_bell));
}
