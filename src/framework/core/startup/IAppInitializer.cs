namespace Tellimo.Vomo;

/// <summary>A start-up step. Declaring a concrete one in a program module is all it takes to have it run.</summary>
public interface IAppInitializer
{
    void Initialize();
}
