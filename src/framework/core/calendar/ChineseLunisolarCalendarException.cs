/*
 * Carries a message and, through the second constructor, the exception that caused it; it adds no
 * state.
 */
namespace Tellimo.Vomo;

/// <summary>An error of the lunisolar calendar.</summary>
public class ChineseLunisolarCalendarException : Exception
{
    public ChineseLunisolarCalendarException(string message) : base(message)
    {
    }

    public ChineseLunisolarCalendarException(string message, Exception innerException) : base(message, innerException)
    {
    }
}
