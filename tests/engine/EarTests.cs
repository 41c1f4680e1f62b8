namespace Engine.Tests;

public class EarTests
{
    [Fact]
    public void SpatialVoicesAreHeardFromTheEarWhileThereIsOne()
    {
        var speaker = new Meter();
        using var game = new TestGame(setup => setup with { Speaker = speaker });
        new SceneObject { Position = new(4, 0, 0) }.Add<Camera>(camera => camera.IsMain = true);
        var ear = new SceneObject { Position = new(2, 0, 0) }.Add<Ear>();
        new SceneObject().Add<Voice>(voice => (voice.Clip, voice.Spatial) = (new AudioClip("hum", new float[100], 1, 100), 1)).Play();

        game.Step();
        // The voice is 2 away from the ear and 4 from the camera, so a volume of 1 / distance
        // gives 0.5 now and 0.25 later.
        Assert.Equal(0.5f, speaker.Volume);
        ear.DestroyNow();
        game.Step();
        Assert.Equal(0.25f, speaker.Volume);
    }

    private sealed class Meter : ISpeaker
    {
        public float Volume { get; private set; }

        public void Play(ReadOnlySpan<Sounding> sounds) => Volume = sounds is [var only] ? only.Volume : 0;
    }
}
