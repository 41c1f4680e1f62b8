namespace Tellimo.Product;

/// <summary>The host's alert dialog.</summary>
public static class AlertView
{
    public delegate void AlertViewDelegate(int buttonIndex);

    /// <exception cref="InvalidOperationException">There is no host.</exception>
    public static void ShowAlert(string? title, string? message, string? okButton, string? cancelButton, AlertViewDelegate? callback)
    {
        var dialog = HostClass.Bind(HostClass.AlertDialog) ?? throw new InvalidOperationException("An alert needs the host application.");
        dialog.Call("showAlertDialog", title, message, okButton, cancelButton, new OnClickListener(callback));
    }

    /// <summary>Handed to the host, which calls it by name on a thread of its choice.</summary>
    public sealed class OnClickListener(AlertViewDelegate? alertViewDelegate)
    {
        public void onClick(int buttonIndex) => alertViewDelegate?.Invoke(buttonIndex);
    }
}
