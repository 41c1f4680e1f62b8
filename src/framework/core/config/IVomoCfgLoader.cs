namespace Tellimo.Vomo;

/// <summary>A source of the configuration text. Declaring one in a program module replaces the default.</summary>
public interface IVomoCfgLoader
{
    string? Load();
}
