namespace Tellimo.Vomo;

/// <summary>Lets a handler call off what is about to happen.</summary>
public class CancelableEventArgs : EventArgs
{
    public bool Canceled { get; set; }
}
