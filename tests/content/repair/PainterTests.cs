/*
 * Drives the painter as a player would, by pointing at the screen, and reads the colours back from
 * the texture it bakes. The constructor sets up a camera, a paintable card and a red brush, and
 * counts the announcements of finished bakes. Stamp paints at a fraction of the card's width, and
 * ColourAt reads the baked picture at such a fraction. A bake has to happen, by count, CleanBrush
 * or PainterEnd, before ColourAt can see a stamp.
 */
using Engine;
using Korvath.Desktop;
using Korvath.Repair;
using Tellimo.Korvath;
using static Korvath.Repair.PainterManager;

namespace Korvath.Content.Tests;

/// <summary>Paints on a card that fills the screen's height, and whose second UV set is the first one mirrored.</summary>
public sealed class PainterTests : IDisposable
{
    private readonly GlRenderer _renderer = GlRenderer.OffScreen();
    private readonly TestGame _game;
    private readonly PainterManager _painter;
    private readonly SceneObject _card;
    private int _bakes;

    public PainterTests()
    {
        _game = new TestGame(setup => setup with { Renderer = _renderer });
        new SceneObject("camera").At(0, 0, -5).MainCamera().Orthographic(0.5f);
        // The mirrored second set tells which UVs were painted: a stamp at 0.2 shows at 0.2
        // through the first set and at 0.8 through the second.
        var card = Shape.Card(1, 1).Select(corner => corner with { Uv2 = corner.Uv with { X = 1 - corner.Uv.X } });
        _card = new SceneObject("card").OnLayer(Layer.Player).Showing(card).Paintable();
        _painter = PainterRig.Build();
        // Black is the untouched canvas, and green is what the 彩色 brush lays down.
        _painter.SetTexture(Texture.Filled(1, 1, Color.Black), Texture.Filled(1, 1, Color.Green));
        _painter.SetBrushType(BrushType.单色, isFrist: true, Color.Red);
        NotificationManager<EventType>.Instance.AddEventListener(EventType.绘图完成, () => _bakes++);
    }

    private Texture Baked => _painter._dirtyMaterial.Texture!;

    [FreshTheory]
    [InlineData(RepairType.木制, 0.2f)]
    [InlineData(RepairType.玩偶, 0.8f)]
    public void The_thirtieth_stamp_is_baked_with_the_others_and_stamps_wait_for_the_announcement(RepairType kind, float lastAt)
    {
        DataManager.CurrentRepairType = kind;
        for (var stamp = 1; stamp < 30; stamp++)
            Stamp(0.5f);
        Stamp(0.2f);
        var first = Baked;
        // This stamp comes before the bake is announced, so it must be dropped: the count stays at
        // 30 and no announcement has been heard.
        Stamp(0.5f);

        Assert.Equal((30, 0), (_painter._crateCount, _bakes));
        Assert.Equal([Color.Red, Color.Red, Color.Black], new[] { 0.5f, lastAt, 1 - lastAt }.Select(ColourAt));

        // Each later bake is written over the last, and is drawn under the stamps that follow it.
        foreach (var across in new[] { 0.65f, 0.35f })
        {
            _game.Run(0.2f);
            Stamp(across);
            _painter.CleanBrush();
        }
        // Two more stamps make 32. Two bakes have been announced, one in each run of the loop,
        // while the last still waits. The texture must be the same object as after the first bake.
        Assert.Equal((32, 2, first, false), (_painter._crateCount, _bakes, Baked, first.IsGone));
        // 0.35 and 0.65 mirror each other, so the same list holds for both kinds.
        Assert.Equal([Color.Red, Color.Red, Color.Red], new[] { lastAt, 0.35f, 0.65f }.Select(ColourAt));
    }

    [FreshFact]
    public void Strokes_of_many_colours_survive_a_change_of_brush_and_the_painter_itself()
    {
        _painter.SetBrushType(BrushType.彩色, isFrist: false, Color.Clear);
        Stamp(0.2f);
        _painter.SetBrushType(BrushType.单色, isFrist: false, Color.Blue);
        Stamp(0.8f);

        _painter.PainterEnd();
        var kept = Baked;
        Assert.Equal([Color.Green, Color.Black, Color.Blue], new[] { 0.2f, 0.5f, 0.8f }.Select(ColourAt));
        _painter.Remove();
        _game.Step();
        // The texture must outlive the painter that made it.
        Assert.False(kept.IsGone);
    }

    [FreshTheory]
    [InlineData(false, 0.99f, 0.01f, 0)]
    [InlineData(true, 0.99f, 0.01f, 1)]
    [InlineData(true, 0.02f, 0.995f, 1)]
    [InlineData(true, 0.5f, 0.2f, 0)]
    public void A_stamp_over_a_side_edge_of_a_wrapped_canvas_goes_on_past_the_other(bool wraps, float at, float beyond, int twins)
    {
        DataManager.CurrentRepairType = RepairType.玩偶;
        _painter._wrapsRound = wraps;
        // This kind of toy is painted through the mirrored set, so the stamp is aimed at 1 - at to
        // land at that fraction. A twin past the other edge counts as a stamp of its own.
        Stamp(1 - at);
        _painter.CleanBrush();

        Assert.Equal(1 + twins, _painter._crateCount);
        Assert.Equal(twins == 1 ? Color.Red : Color.Black, ColourAt(beyond));
    }

    [FreshFact]
    public void A_miss_or_a_box_in_the_way_leaves_no_stamp()
    {
        // The card spans 0 to 1, so 1.2 passes beside it.
        Stamp(1.2f);
        _card.Touchable(Vector3.One);
        Stamp(0.5f);
        _painter.CleanBrush();
        _game.Run(0.2f);

        Assert.Equal((0, 0), (_painter._crateCount, _bakes));
    }

    public void Dispose()
    {
        // The game goes first, since it draws with the renderer.
        _game.Dispose();
        _renderer.Dispose();
    }

    private void Stamp(float across)
    {
        // The card is centred on the origin, so a fraction of 0.2 becomes x = -0.3 before it is
        // turned into a screen position.
        _painter._hitPosition = Camera.Main!.ToScreen(new Vector3(across - 0.5f, 0, 0));
        _painter.DoAction();
        _game.Step();
    }

    /// <summary>
    /// Reads the middle row. The fraction must stay below 1, which would give a column past the
    /// last.
    /// </summary>
    private Color ColourAt(float across) => Baked.GetPixel((int)(across * Baked.Width), Baked.Height / 2);
}
