namespace Korvath.Tour;

/// <summary>The other things that a small hand does: stray taps, wild drags, and letting go too soon.</summary>
public sealed class Scribbler(Random chance)
{
    private const double BurstsPerMove = 0.3;
    private const double SlipsPerFrame = 0.002;

    /// <summary>What a scribble stays off, since pressing it would rightly end the play. Playbooks add their ways out.</summary>
    public static List<Func<SceneObject, bool>> Spared { get; } = [];

    /// <summary>Now and then, between moves, makes a few random gestures.</summary>
    public void MaybeBurst(Player player)
    {
        if (chance.NextDouble() >= BurstsPerMove)
            return;
        for (var gestures = chance.Next(1, 6); gestures > 0; gestures--)
        {
            var pixel = chance.Next(2) == 0 ? Anywhere(0) : OnSomething();
            if (Picker.Top(pixel)?.Object is { } top && Spared.Any(spares => spares(top)))
                continue;
            player.Finger.Press(pixel);
            for (var strokes = chance.Next(3); strokes > 0; strokes--)
                player.Finger.MoveTo(Anywhere(margin: 60), speed: chance.Next(25, 120));
            player.Finger.Release();
            player.Wait(chance.NextSingle() * 0.15f);
        }
    }

    /// <summary>Now and then, in the middle of a move, lifts the finger behind the player's back.</summary>
    public void MaybeSlip(Finger finger)
    {
        if (finger.IsDown && chance.NextDouble() < SlipsPerFrame)
            Input.FeedRelease(finger.Position);
    }

    /// <summary>A pixel on the screen or up to a margin beyond it.</summary>
    private Vector2 Anywhere(int margin) => new(chance.Next(-margin, Screen.Width + margin), chance.Next(-margin, Screen.Height + margin));

    private Vector2 OnSomething()
    {
        var pixels = Scenes.FindAll<Collider>().Where(collider => collider.Enabled)
            .Select(collider => Sight.PixelOf(collider.Owner))
            .Where(Screen.Area.Contains)
            .ToList();
        return pixels.Count > 0 ? pixels[chance.Next(pixels.Count)] : Anywhere(0);
    }
}
