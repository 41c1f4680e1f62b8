using Engine;

namespace Tellimo.Korvath;

/// <summary>What an editing tool needs to write the two enumerations of sounds. The game itself never reads it.</summary>
public sealed class SoundConfig : Asset
{
    public string _savePath = "";
    public string _nameSpace = "";
    public string _fileName = "";
    public bool _isResources;
    public List<Config> _voiceList = [];
    public List<Config> _soundList = [];
    public string _voiceEnumType = "VoiceType";
    public string _soundEnumType = "SoundType";

    public sealed class Config
    {
        public AudioClip? _audioClip;
        public string _desc = "";
    }
}
