/*
 * Shows one start-up cover, moves its gears and dots by the time since it opened, and polls a
 * start-up test each frame. Show opens and builds the cover or takes over the one showing, then
 * hands it the test and the callback. Remove starts the fade that ends in its destruction.
 */
using Engine;

namespace Korvath.Host;

/// <summary>Covers the screen while the game starts: a teddy with a spanner between turning gears.</summary>
public sealed class SplashCover : HostScreen
{
    private readonly List<(SceneObject Gear, float Speed)> _gears = [];
    private readonly List<SceneObject> _dots = [];
    private Func<bool> _isStartupOver = () => true;
    private Action? _ended;

    /// <param name="ended">Called once, after the game's first frame, when start-up is over. The cover stays until it is removed.</param>
    internal static void Show(Func<bool> isStartupOver, Action ended)
    {
        var cover = Showing<SplashCover>() ?? Open<SplashCover>(layer: 0).Build();
        (cover._isStartupOver, cover._ended) = (isStartupOver, ended);
    }

    internal static void Remove() => Showing<SplashCover>()?.Close();

    protected override void OnFrame()
    {
        base.OnFrame();
        foreach (var (gear, speed) in _gears)
            gear.LocalEuler = new Vector3(0, 0, Age * speed);
        // Each dot runs 0.9 radians behind its left neighbour, which is 0.15 seconds at this rate;
        // the negative half of the wave is cut, so a dot rests at scale 1.
        for (var i = 0; i < _dots.Count; i++)
            _dots[i].LocalScale = new Vector3(1 + 0.3f * MathF.Max(0, MathF.Sin(Age * 6 - i * 0.9f)));

        if (_ended is not { } ended || !_isStartupOver())
            return;
        // Cleared before the call, so that a callback which calls Show does not lose the new one.
        _ended = null;
        ended();
    }

    private SplashCover Build()
    {
        // Skips the fade-in, which would let the game show through.
        Group.Alpha = 1;
        AddSheet(Palette.Powder.ToColor());
        Add("clouds", Pictures.Clouds(), new Vector2(0, -270));
        _gears.Add((Add("gear", Pictures.Gear(118, 10, Palette.Sun), new Vector2(-205, 150)).Owner, 30));
        _gears.Add((Add("gear", Pictures.Gear(72, 8, Palette.Pink), new Vector2(-262, -32)).Owner, -37.5f));
        _gears.Add((Add("gear", Pictures.Gear(96, 9, Palette.Teal), new Vector2(215, 175)).Owner, -34));
        Add("teddy", Pictures.Mender(), new Vector2(0, 40));
        foreach (var (i, hue) in ((int[])[Palette.Coral, Palette.Sun, Palette.Leaf, Palette.Sky, Palette.Grape]).Index())
            _dots.Add(Add("dot", Pictures.Dot(hue), new Vector2((i - 2) * 56, -272)).Owner);
        return this;
    }
}
