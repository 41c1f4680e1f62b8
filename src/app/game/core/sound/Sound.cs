using Engine;

namespace Tellimo.Korvath;

/// <summary>One playing sound. Its setters return it, so that calls chain.</summary>
public sealed class Sound
{
    private readonly SoundManager _soundControl;
    private Action? _competeAction;
    private float _playTime;

    internal Sound(SoundManager manager, string name, AudioClip clip, string id)
    {
        (_soundControl, _name, _clip, _id) = (manager, name, clip, id);
        _audioSource = manager.Owner.Add<Voice>(voice => voice.Clip = clip);
    }

    public string _name { get; }
    public AudioClip _clip { get; }
    public Voice _audioSource { get; }
    public bool _loop { get; private set; }

    /// <summary>The kind, as the name of a <see cref="SoundManager.SoundID"/>.</summary>
    public string _id { get; private set; }

    /// <summary>Whether the play clock runs on game time rather than on real time.</summary>
    public bool _isScaleTime { get; set; }

    public bool isFinish => _playTime >= _clip.Length;

    /// <summary>How far through the clip the voice is, from 0 to 1.</summary>
    public float process => _clip.Length > 0 ? _audioSource.Time / _clip.Length : 0;

    public Sound OnComplete(Action? action)
    {
        _competeAction = action;
        return this;
    }

    public Sound SetLoop(bool loop = true)
    {
        _audioSource.Loops = _loop = loop;
        return this;
    }

    public Sound SetVolume(float value = 1)
    {
        _audioSource.Volume = value;
        return this;
    }

    public Sound SetID(string id)
    {
        _id = id;
        return this;
    }

    public AudioClip GetClip() => _clip;

    /// <summary>Ends the sound, after running its completion if <paramref name="b"/> is set.</summary>
    public void Finish(bool b = true)
    {
        // Taken first, so that it runs at most once, whatever it does to this sound.
        var completion = _competeAction;
        _competeAction = null;
        if (b)
            Log.Guard(completion);
        _soundControl.Remove(this);
    }

    /// <summary>The play clock runs on through a pause, so that a paused sound never holds up the game.</summary>
    internal void Step()
    {
        _playTime += _isScaleTime ? Clock.Delta : Clock.UnscaledDelta;
        if (!_audioSource.IsPlaying && isFinish && !_loop)
            Finish();
    }
}
