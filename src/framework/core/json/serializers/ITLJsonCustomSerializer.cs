namespace Tellimo.Vomo;

/// <summary>Writes the values of one exact type in a shape of its own.</summary>
public interface ITLJsonCustomSerializer
{
    Type TargetType { get; }

    string Serialize(object obj);
}
