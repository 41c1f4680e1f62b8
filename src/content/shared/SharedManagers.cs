using Engine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>What the reception and the workshop both need, apart from their <see cref="HeartRig"/>.</summary>
public static class SharedManagers
{
    /// <summary>Adds the catalogue and the two managers that step the hints and the looping sounds.</summary>
    public static void AddTo(SceneObject parent)
    {
        Catalogue.AddTo(parent);
        parent.Group("hints").With<TipManager>().With<LoopManager>();
    }

    /// <summary>Adds a green tick to a canvas as <see cref="TipManager"/> wants it: hidden, with its sparkles as the first child.</summary>
    public static SceneObject ConfirmButton(this SceneObject parent, string name = "confirm", float width = 150)
    {
        var button = parent.Image(name, Buttons.Tick, width).TakingPointer();
        button.Sparkles().At(0, 0, -1).Sized(width * 1.3f).Require<ParticleEmitter>().SortOrder = HeartRig.SortOrder;
        return button.Hidden();
    }

    /// <summary>Makes an image stop the pointer, for the rules to attach a listener to.</summary>
    public static SceneObject TakingPointer(this SceneObject image)
    {
        image.Require<UiImage>().TakesPointer = true;
        return image;
    }
}
