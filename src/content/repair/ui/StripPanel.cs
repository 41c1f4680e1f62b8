using Engine;
using Korvath.Repair;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The look of a strip of things to choose from, at the right of the screen: the machines' chooser and the dolls' stickers.
/// It stands far from the room, with a camera of its own that draws layer 1 over everything else.
/// </summary>
public sealed class StripPanel
{
    public const int ItemLayer = 1;

    /// <summary>How large an item is in its slot, in the slot's units.</summary>
    public const float ItemSize = 126;

    private const float Width = 230;

    /// <summary>Small enough to keep the upper arrow clear of the hearts.</summary>
    private const float Scale = .86f;

    /// <summary>The three slots that show lie evenly about this height.</summary>
    private const float Middle = SlotStrip.FirstSlotY - SlotStrip.Spacing;

    private const float WindowHeight = 3 * SlotStrip.Spacing;

    public StripPanel(SceneObject root, string name)
    {
        Camera = root.Group($"{name} camera").At(300, 0).LayerCamera(order: 30, ItemLayer).Orthographic(5);
        Canvas = root.Group(name).OnLayer(ItemLayer).Canvas(Camera);
        Panel = Canvas.Group("panel").With<UiRect>(rect => rect.Size = new(Width + 20, Screen.Height))
            .At(Screen.Width / 2 - 112, -36).Sized(Scale);
        Panel.Image("board", Textures.Panel((int)Width, (int)WindowHeight + 90, Butter)).TakingPointer().At(0, Middle);
        var window = Panel.Group("window").With<UiRect>(rect => rect.Size = new(Width, WindowHeight)).With<UiClip>().At(0, Middle);
        Container = window.Group("origin").At(0, -Middle).Group("slots").Add<UiRect>();
        UpArrow = AddArrow("up", side: 1);
        DownArrow = AddArrow("down", side: -1);
        Tick = Canvas.ConfirmButton().At(345, -262);
    }

    public Camera Camera { get; }

    /// <summary>For the strip's manager to sit on: an item in hand becomes its child.</summary>
    public SceneObject Canvas { get; }

    /// <summary>What slides in and out.</summary>
    public SceneObject Panel { get; }

    public UiRect Container { get; }
    public SceneObject UpArrow { get; }
    public SceneObject DownArrow { get; }
    public SceneObject Tick { get; }

    /// <summary>Adds an empty slot at the first slot's place.</summary>
    public static SceneObject AddSlot(SceneObject parent) => parent.Image("slot", Kept.Of(Plate), 164).At(0, SlotStrip.FirstSlotY);

    private static Texture Plate() => Textures.Draw(164, 164, sketch =>
    {
        var plate = Outline.Rectangle(152, 150, 36).At(0, 2);
        sketch.Shadow(plate, 3, .2f).Gradient(plate, White, Cream);
    });

    /// <summary>An arrow on a cap, which keeps the pointer from the items that have scrolled out of sight behind it.</summary>
    private SceneObject AddArrow(string name, int side)
    {
        var cap = Panel.Group($"{name} cap").With<UiRect>(rect => rect.Size = new(Width, 160))
            .At(0, Middle + side * (WindowHeight / 2 + 80))
            .With<UiCanvas>(canvas => canvas.SortOrder = 1);
        cap.Sheet("cover");
        var face = Kept.Of(side, () => Textures.Button(Icons.Arrow.Turned(side * 90), Sky));
        return cap.Image(name, face, 104).TakingPointer().At(0, side * -42);
    }
}
