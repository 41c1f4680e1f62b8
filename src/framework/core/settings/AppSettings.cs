namespace Tellimo.Vomo;

/// <summary>The process-wide settings store. Every change is written to the settings file at once.</summary>
public static class AppSettings
{
    private static IAppSettingsProvider? current;

    /// <summary>The kind of store that <see cref="Current"/> creates. It has no effect after the first use.</summary>
    public static Type DefaultAppSettingsProviderType { get; set; } = typeof(BinaryDataStorage);

    /// <summary>Decides where the store's bytes live.</summary>
    public static AppSettingsPersistantProvider PersistProvider { get; set; } = new();

    public static IAppSettingsProvider Current
    {
        get
        {
            if (current is not null)
                return current;
            if (!typeof(IAppSettingsProvider).IsAssignableFrom(DefaultAppSettingsProviderType))
                throw new InvalidCastException("DefaultAppSettingsProviderType is not assignable from \"IAppSettingsProvider\"");

            current = (IAppSettingsProvider)Activator.CreateInstance(DefaultAppSettingsProviderType)!;
            current.Load(PersistProvider);
            current.OnSave += IAppSettingsProvider_OnSave;
            return current;
        }
    }

    private static void IAppSettingsProvider_OnSave(object? sender, EventArgs args) => Current.Save(PersistProvider);
}
