using Engine;

namespace Tellimo.Vomo;

/// <summary>A stack of windows. It holds only those that window code puts on it.</summary>
public class WindowSystem : LazyEasyAccess<WindowSystem>
{
    private readonly List<VomoWindow> stack = [];

    /// <summary>Bottom first.</summary>
    public IReadOnlyList<VomoWindow> WindowStack => stack;

    public VomoWindow? TopWindow => stack.LastOrDefault();

    public bool HasWindow(VomoWindow window) => stack.Contains(window);

    public void AddToStack(VomoWindow window)
    {
        stack.Remove(window);
        stack.Add(window);
    }

    public void RemoveFromStack(VomoWindow window) => stack.Remove(window);

    /// <summary>Closes the windows from the top down. They stay on the stack.</summary>
    public void CloseAll() => Enumerable.Reverse(stack).ToList().ForEach(window => window.Close());

    /// <summary>Reports each window that is on the stack although it is closed or hidden.</summary>
    public void CheckWindowsValidity()
    {
        foreach (var window in stack.Where(window => !window.IsOpen || !window.Owner.IsLive))
            Log.Error($"window:{window.GetType().FullName}is wrongly closed, please check!.");
    }
}
