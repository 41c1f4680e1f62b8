using Korvath.Content;

namespace Korvath.Tour.Tests;

/// <summary>
/// Checks a hand tool as a child holds it: pressed near its end, in its middle and far from its end, and carried about the picture,
/// the point that the game tests must lie where the child sees the tool work (<see cref="Sight.WorkOf"/>), and the end as drawn just
/// beside the finger; and carried as near the edges as a finger goes, none of the tool may be drawn past them, nor left so.
/// </summary>
public static class HeldTools
{
    /// <summary>How far, at 720p, the point that acts may lie from where the tool is seen to work, on its drawn end.</summary>
    public const float OnTheEnd = 8;

    /// <summary>
    /// How far, at 720p, the point that acts may lie from where the tool is seen to work, where its jet lands: its drops land over
    /// about this much, and a muzzle that acts is five times as far.
    /// </summary>
    public const float InTheSplash = 30;

    /// <summary>How far, at 720p, the drawn end may lie from the finger.</summary>
    public const float BesideTheFinger = 60;

    /// <summary>
    /// Where the finger jumps to: round the edge of the part of the picture in which a dragged tool is never stopped by the screen's
    /// edges, away from the toy, so that the tool seldom reaches its work on the way.
    /// </summary>
    private static readonly Vector2[] Stops =
        [new(220, 620), new(640, 620), new(1140, 620), new(1140, 360), new(1140, 100), new(220, 100), new(220, 360)];

    /// <summary>Round the picture as near its edges as a finger goes, from beside the last of the stops above.</summary>
    private static readonly Vector2[] EdgeStops =
        [new(40, 360), new(40, 680), new(640, 680), new(1240, 680), new(1240, 360), new(1240, 40), new(640, 40), new(40, 40)];

    /// <summary>How far inside the picture's edges all of a held tool must be drawn.</summary>
    private const float Inside = 4;

    /// <param name="actsAt">The pixel at which the game tests the tool, through the camera that it tests with.</param>
    /// <param name="isHeld">False once the tool has left the finger, as it does when it reaches its work.</param>
    /// <param name="drawnEnd">Where the end that acts is drawn, for a thing that has no working end of its own.</param>
    public static void AssertHeldByItsEnd(WorkshopVisit visit, SceneObject tool, Func<Vector2> actsAt, Func<bool> isHeld,
        Func<Vector2>? drawnEnd = null)
    {
        var finger = visit.Game.Finger;
        var seenWorking = drawnEnd ?? (() => Sight.WorkOf(tool));
        drawnEnd ??= () => Sight.AimOf(tool);
        // A tool held by its working end swings to keep all of it in the picture.
        var holdsByItsEnd = tool.WorkingEnd() is not null;
        var checks = 0;
        for (var way = 0; way < 3; way++)
        {
            // Where it was let go last.
            var grips = Grips(tool, drawnEnd());
            Assert.True(grips.Count > 0, $"{tool.Path} can't be pressed anywhere");
            var grip = grips[way];
            finger.Press(grip);
            // Long enough for a jet to reach as far as it flies.
            visit.Game.Run(0.3f);
            AssertHeld($"pressed at {grip:F0}");
            // Round from the stop nearest the grip: a tool may take what its tip passes over between two stops.
            var first = Array.IndexOf(Stops, Stops.MinBy(stop => Vector2.Distance(stop, grip)));
            foreach (var stop in Stops[first..].Concat(Stops[..first]))
            {
                // Held still over a place, as when aiming: a tool may lean or its bristles swing while it moves.
                finger.Jump(stop);
                visit.Game.Run(0.3f);
                if (!isHeld())
                    break;
                AssertHeld($"pressed at {grip:F0} and carried to {stop:F0}");
            }
            // Out there a tool may stop short of the finger, but none of it may be drawn past the edge.
            foreach (var stop in holdsByItsEnd ? EdgeStops : [])
            {
                finger.Jump(stop);
                visit.Game.Run(0.3f);
                if (!isHeld())
                    break;
                AssertDrawnInside(tool, $"pressed at {grip:F0} and carried to {stop:F0}");
            }
            finger.Release();
            visit.Game.Run(1.5f);
            if (!isHeld())
                break;
        }
        Assert.True(checks >= Stops.Length, $"{tool.Name} reached its work before it could be carried round");

        void AssertHeld(string how)
        {
            checks++;
            if (holdsByItsEnd)
                AssertDrawnInside(tool, how);
            var (end, acting, seen) = (drawnEnd(), actsAt(), seenWorking());
            var (within, there) = Jets.LandingOf(tool) is null ? (OnTheEnd, "its end is drawn") : (InTheSplash, "its jet is seen to land");
            Assert.True(Vector2.Distance(acting, seen) <= within, $"{tool.Name} {how} acts at {acting:F0}, but {there} at {seen:F0}");
            Assert.True(Vector2.Distance(finger.Position, end) <= BesideTheFinger,
                $"{tool.Name} {how} has its end at {end:F0}, too far from the finger at {finger.Position:F0}");
        }
    }

    /// <summary>
    /// Strokes a held tool along the picture's edges, back and forth as when scrubbing, and checks that none of it is drawn past them
    /// in any frame: a tool that leans as it moves must keep inside while it leans, not only once it has.
    /// </summary>
    public static void AssertStaysInsideWhileStroking(WorkshopVisit visit, SceneObject tool, Func<bool> isHeld)
    {
        var finger = visit.Game.Finger;
        finger.Press(Grips(tool, Sight.AimOf(tool))[0]);
        visit.Game.Run(0.2f);
        var frames = 0;
        foreach (var stop in EdgeStops)
        {
            var inward = Vector2.Normalize(new Vector2(640, 360) - stop) * 60;
            var across = new Vector2(inward.Y, -inward.X);
            foreach (var stroke in new[] { stop, stop + across, stop, stop - across, stop, stop + inward, stop })
            {
                // No nearer the edge than a finger goes.
                var pixel = Vector2.Clamp(stroke, EdgeStops[7], EdgeStops[3]);
                var from = finger.Position;
                var steps = (int)MathF.Ceiling(Vector2.Distance(from, pixel) / Finger.UsualSpeed);
                for (var i = 1; i <= steps && isHeld(); i++)
                {
                    finger.Jump(Vector2.Lerp(from, pixel, (float)i / steps));
                    // In the midst of a stroke a tool's soft parts may sway and breathe out to the very edge, but not past it.
                    AssertDrawnInside(tool, $"stroked towards {pixel:F0}, in frame {++frames}", inside: 0);
                }
            }
        }
        finger.Release();
        Assert.True(frames > 100, $"{tool.Name} left the finger after {frames} frames");
    }

    /// <summary>
    /// Lets a tool go at each edge and corner of the picture, twice: once straight out of a stroke towards the edge, and once after
    /// a press at the part of it nearest the edge and a lift without moving, as a child takes it up again and thinks better of it. A
    /// moment later all of it must be drawn inside the picture, and a finger that keeps clear of the edge must be able to take it there.
    /// </summary>
    public static void AssertLetGoAtTheEdgeComesBackInside(WorkshopVisit visit, SceneObject tool, Func<bool> isHeld)
    {
        var (finger, letGo) = (visit.Game.Finger, 0);
        foreach (var stop in EdgeStops)
        {
            var pressAt = Grips(tool, Sight.AimOf(tool)).FirstOrDefault(Picture.Allows);
            Assert.True(Picture.Allows(pressAt), $"{tool.Name} can't be pressed clear of the edge before it is taken to {stop:F0}");
            finger.Press(pressAt);
            visit.Game.Run(0.1f);
            finger.MoveTo(stop);
            if (!isHeld())
                break;
            finger.Release();
            AssertBackInside($"let go as it was carried to {stop:F0}");

            var nearest = Pressable(tool).MinBy(pixel => Vector2.Distance(pixel, stop));
            finger.Press(nearest);
            visit.Game.Run(0.3f);
            finger.Release();
            AssertBackInside($"carried to {stop:F0}, then pressed at {nearest:F0} and lifted");
            letGo++;
        }
        Assert.True(letGo >= EdgeStops.Length - 2, $"{tool.Name} left the finger after {letGo} of the edges");

        void AssertBackInside(string how)
        {
            visit.Game.Run(1);
            AssertDrawnInside(tool, how);
            Assert.True(Pressable(tool).Any(Picture.Allows), $"{tool.Name} {how} can be taken only near the edge of the picture");
        }
    }

    /// <summary>
    /// That every vertex of the tool's shown meshes is drawn at least <paramref name="inside"/> pixels inside the picture's edges.
    /// </summary>
    private static void AssertDrawnInside(SceneObject tool, string how, float inside = Inside)
    {
        var camera = Sight.ViewerOf(tool);
        var pixels = WorkingEnds.DrawnPoints(tool).Select(point => Sight.PixelOf(point, camera)).ToList();
        var (low, high) = (pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
        Assert.True(low.X >= inside && low.Y >= inside && high.X <= Screen.Width - inside && high.Y <= Screen.Height - inside,
            $"{tool.Name} {how} is drawn from {low:F0} to {high:F0}, past the edge of the picture");
    }

    /// <summary>Three places a child might take hold of a tool: nearest its end, in the middle, and furthest from it.</summary>
    private static List<Vector2> Grips(SceneObject tool, Vector2 end)
    {
        var byReach = Pressable(tool).OrderBy(pixel => Vector2.Distance(pixel, end)).ToList();
        return byReach.Count == 0 ? [] : [byReach[0], byReach[byReach.Count / 2], byReach[^1]];
    }

    /// <summary>The pixels, six apart, at which a press takes the tool.</summary>
    private static List<Vector2> Pressable(SceneObject tool)
    {
        var camera = Sight.ViewerOf(tool);
        // Hidden parts count too: a thing may show its own look only once it is taken.
        var corners = tool.GetAllInTree<MeshVisual>(includeInactive: true)
            .SelectMany(visual => visual.Mesh!.Positions.Select(visual.Owner.ToWorld))
            .Select(corner => Sight.PixelOf(corner, camera)).ToList();
        var (low, high) =
            (Vector2.Max(corners.Aggregate(Vector2.Min), Vector2.Zero), Vector2.Min(corners.Aggregate(Vector2.Max), Screen.Size));
        var pressable = new List<Vector2>();
        for (var x = low.X; x < high.X; x += 6)
        {
            for (var y = low.Y; y < high.Y; y += 6)
            {
                if (Picker.Top(new(x, y))?.Object.IsWithin(tool) == true)
                    pressable.Add(new(x, y));
            }
        }
        return pressable;
    }
}
