namespace Tellimo.Vomo;

/// <summary>Whether a clicker reacts to the press, or to the completed click.</summary>
public enum AntiSpamClickMode { MouseDown, MouseClick }
