namespace Tellimo.Product;

/// <summary>The names of the device's settings screens.</summary>
public static class SettingStrings
{
    public const string ACTION_SETTINGS = "android.settings.SETTINGS";
    public const string ACTION_APN_SETTINGS = "android.settings.APN_SETTINGS";
    public const string ACTION_LOCATION_SOURCE_SETTINGS = "android.settings.LOCATION_SOURCE_SETTINGS";
    public const string ACTION_WIRELESS_SETTINGS = "android.settings.WIRELESS_SETTINGS";
    public const string ACTION_AIRPLANE_MODE_SETTINGS = "android.settings.AIRPLANE_MODE_SETTINGS";
    public const string ACTION_VOICE_CONTROL_AIRPLANE_MODE = "android.settings.VOICE_CONTROL_AIRPLANE_MODE";
    public const string ACTION_ACCESSIBILITY_SETTINGS = "android.settings.ACCESSIBILITY_SETTINGS";
    public const string ACTION_USAGE_ACCESS_SETTINGS = "android.settings.USAGE_ACCESS_SETTINGS";
    public const string INTENT_CATEGORY_USAGE_ACCESS_CONFIG = "android.intent.category.USAGE_ACCESS_CONFIG";
    public const string METADATA_USAGE_ACCESS_REASON = "android.settings.metadata.USAGE_ACCESS_REASON";
    public const string ACTION_SECURITY_SETTINGS = "android.settings.SECURITY_SETTINGS";
    public const string ACTION_TRUSTED_CREDENTIALS_USER = "com.android.settings.TRUSTED_CREDENTIALS_USER";
    public const string ACTION_APPLICATION_DETAILS_SETTINGS = "android.settings.APPLICATION_DETAILS_SETTINGS";
    public const string ACTION_APPLICATION_SETTINGS = "android.settings.APPLICATION_SETTINGS";
    public const string ACTION_MANAGE_APPLICATIONS_SETTINGS = "android.settings.MANAGE_APPLICATIONS_SETTINGS";
    public const string ACTION_PRIVACY_SETTINGS = "android.settings.PRIVACY_SETTINGS";
}
