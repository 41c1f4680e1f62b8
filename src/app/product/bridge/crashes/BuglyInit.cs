using Engine;

namespace Tellimo.Product;

/// <summary>Where an outside crash service would start. None is linked in: <see cref="TLCrashReport"/> does the reporting.</summary>
public sealed class BuglyInit : Component;
