namespace Tellimo.Vomo;

/// <summary>What a relationship does to the related sounds when its trigger starts.</summary>
public interface IAudioRelationHandler
{
    /// <param name="targets">The related sounds that were found; never empty.</param>
    void Handle(AudioRelationship relationship, AudioData source, List<AudioData> targets);
}
