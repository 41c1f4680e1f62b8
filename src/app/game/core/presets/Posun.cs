using Engine;

namespace Tellimo.Korvath;

/// <summary>A toy with three damaged looks, of which chance leaves one.</summary>
public abstract class Posun : Component
{
    /// <summary>The damage pieces.</summary>
    [FilledByScene]
    public SceneObject[] posun = [];

    public void DestorySome()
    {
        foreach (var piece in RandomHelp.RandomInt([1, 2, 3], 2).SelectMany(PiecesOf))
            piece.IsActive = false;
    }

    /// <summary>The pieces that make up look 1, 2 or 3.</summary>
    protected virtual SceneObject[] PiecesOf(int look) => [posun[look - 1]];
}

/// <summary>The rocking horse's damage.</summary>
public sealed class Muma : Posun;

/// <summary>The chair's damage.</summary>
public sealed class Yizi : Posun;

/// <summary>The helicopter's damage, whose third look has two pieces.</summary>
public sealed class Zhishenji : Posun
{
    protected override SceneObject[] PiecesOf(int look) => look == 3 ? [posun[2], posun[3]] : base.PiecesOf(look);
}
