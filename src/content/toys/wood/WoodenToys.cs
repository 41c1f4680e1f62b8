/*
 * Maps each toy's model name to the method that describes it, and serves that description as it
 * is, merged into a paint map, or built by Joiner into a scene object.
 */
using Engine;

namespace Korvath.Content;

/// <summary>The eight wooden toys.</summary>
public static class WoodenToys
{
    public static IReadOnlyDictionary<ModelName, Func<WoodenToy>> All { get; } = new Dictionary<ModelName, Func<WoodenToy>>
    {
        [ModelName.企鹅卷笔刀] = PenguinSharpener.Describe,
        [ModelName.木吉他] = Guitar.Describe,
        [ModelName.木琴] = Xylophone.Describe,
        [ModelName.木钢琴] = Piano.Describe,
        [ModelName.木马] = RockingHorse.Describe,
        [ModelName.椅子] = Chair.Describe,
        [ModelName.直升机] = Helicopter.Describe,
        [ModelName.小熊玩具车] = BearCar.Describe,
    };

    /// <summary>
    /// A name missing from All throws KeyNotFoundException here, which reaches callers of Build.
    /// </summary>
    public static WoodenToy Describe(ModelName name) => Kept.Of(All[name]);

    public static PaintMap PaintMapOf(ModelName name) => Kept.Of(name, () => new PaintMap(Shape.Merge(Describe(name).Unwrapped())));

    public static SceneObject Build(ModelName name) => Joiner.Build($"{name}", Describe(name));
}
