/*
 * Builds the board of photos on the back wall, and the parts that let it be looked at from close
 * by. AddTo makes the board and its hidden slots; MakeViewable works on the finished record, since
 * it needs the board's parent as well as the cameras and both counters. PlaceOf and Tilts serve
 * the slots and also the marks that Felt draws, which is what keeps each mark under its frame.
 * Smaller Z is nearer the viewer.
 */
using Engine;
using Korvath.Reception;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A board on the back wall with six places, each marked out until a framed photo fills it.</summary>
public sealed record PhotoWall(SceneObject Board, List<SceneObject> Slots)
{
    private const int Columns = 3, Rows = 2;
    private const float Width = 3.1f, Height = 1.62f, PhotoWidth = .786f, PhotoHeight = .51f;

    public static readonly Vector3 Centre = new(0, 1.8f, ReceptionRoom.WallZ);

    /// <summary>
    /// Indexed by slot in AddSlot and Felt, so it needs at least Columns * Rows entries.
    /// </summary>
    private static readonly float[] Tilts = [2.5f, -1.5f, 2, -2, 1.5f, -2.5f];

    public static PhotoWall AddTo(SceneObject parent)
    {
        var board = AddBoard(parent, Kept.Of(Felt));
        // In the close view, a press between the frames ends here and does not fall through to the main camera.
        board.Touchable(size: new(Width * 2, Height * 2, .01f));
        return new(board, [.. Enumerable.Range(0, Columns * Rows).Select(index => AddSlot(board, index))]);
    }

    /// <summary>Adds the bare board, lined with a picture.</summary>
    public static SceneObject AddBoard(SceneObject parent, Texture lining)
    {
        var board = parent.Part("photo wall", Frame, Materials.Matte()).At(Centre);
        board.WallShadow(Kept.Of(Frame));
        board.Part("felt", () => Shape.Card(Width, Height).At(0, 0, -.03f), Materials.Unlit(lining));
        return board;
    }

    /// <summary>Adds the close view: the collider that opens it, its camera and its button.</summary>
    public ClickPhotoWall MakeViewable(SceneObject overlay, ReceptionCameras cameras, SceneObject heartPanel, Counter left, Counter right)
    {
        var view = Cameras.Framing(Centre, Height, share: .74f, pitch: 0);
        // The camera hangs on the board's parent because the view is reckoned from Centre, which
        // is in that space; under the board the offset would count twice. Order 2 puts it after
        // the effect camera's 1.
        var camera = Board.Parent!.Group("wall camera").At(view).Hidden().Add<Camera>(close =>
        {
            (close.Order, close.Mask, close.FieldOfView) = (2, ReceptionCameras.Scenery, Cameras.FieldOfView);
            // Customers who stand in the way are clipped off.
            close.Near = Centre.Z - view.Position.Z - .45f;
        });
        // At .3 before the board, this collider is met ahead of the slots, which lie only .06
        // before it.
        return Board.Group("tap").Touchable(size: new(Width, Height, .02f), new(0, 0, -.3f)).Add<ClickPhotoWall>(wall =>
        {
            (wall.m_PhotoCamera, wall.m_EffectCamera, wall.HeartUI) = (camera, cameras.Effects, heartPanel);
            (wall.m_LeftTable, wall.m_RightTable) = (left.Lift.Require<Collider>(), right.Lift.Require<Collider>());
            wall.m_CloseButton = overlay.Button("close", Buttons.Close).At(560, 284);
        });
    }

    /// <summary>
    /// Counts from the top left, row by row, round the board's middle. The division is between
    /// integers: index 5 is column 2, row 1, which gives (.98, -.365).
    /// </summary>
    private static Vector2 PlaceOf(int index) => new((index % Columns - 1) * .98f, (.5f - index / Columns) * .73f);

    private static SceneObject AddSlot(SceneObject board, int index)
    {
        var slot = board.Part($"slot {index}", Kept.Of(index, () => PhotoFrame(Rainbow[index])))
            .At(PlaceOf(index).WithZ(-.06f)).Turned(0, 0, Tilts[index]).Touchable();
        slot.Part(PhotoManager2.PictureName, () => Shape.Card(PhotoWidth, PhotoHeight), Materials.Unlit()).At(0, 0, -.012f);
        return slot.Hidden();
    }

    private static Shape PhotoFrame(int colour)
    {
        // The opening is .01 smaller than the photo each way, so the rim laps over the picture's
        // edges and leaves no gap.
        var rim = Outline.Rectangle(PhotoWidth + .11f, PhotoHeight + .11f, .06f)
            - Outline.Rectangle(PhotoWidth - .01f, PhotoHeight - .01f, .03f);
        return Shape.Slab(colour, rim, .05f) + Shape.Slab(White, Outline.Heart(.11f), .03f).At(0, PhotoHeight / 2 + .035f, -.03f);
    }

    /// <summary>
    /// The opening is .04 smaller than the lining, so the frame covers .02 of it on each side.
    /// </summary>
    private static Shape Frame() =>
        Shape.Slab(Oak, Outline.Rectangle(Width + .14f, Height + .14f, .16f) - Outline.Rectangle(Width - .04f, Height - .04f, .09f), .1f)
            .At(0, 0, -.05f);

    private static Texture Felt()
    {
        const float Pixels = 300;
        return Textures.Draw((int)(Width * Pixels), (int)(Height * Pixels), sketch =>
        {
            sketch.Gradient(sketch.All, Mix(Cream, Butter, .6f), Cream);
            for (var index = 0; index < Columns * Rows; index++)
            {
                // Scaling by Pixels turns the board's units into the sketch's, so slot 0 at (-.98,
                // .365) is marked at (-294, 109.5).
                var (place, colour) = (PlaceOf(index) * Pixels, Rainbow[index]);
                var outline = Outline.Rectangle(PhotoWidth * Pixels, PhotoHeight * Pixels, 20).Turned(Tilts[index]).At(place.X, place.Y);
                sketch.Fill(outline, Lighter(colour, .82f)).Stroke(outline, Lighter(colour, .4f), 5, dash: 14)
                    .Fill(Icons.Camera.Scaled(72).Turned(Tilts[index]).At(place.X, place.Y), Lighter(colour, .5f));
            }
        });
    }
}
