using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json.Nodes;

namespace LanternLane.Game.Framework;

/// <summary>The header by which every request names the device.</summary>
internal static class DeviceHeader
{
    public const string NAME = "CSUM";

    private const string ID_PREFERENCE = "deviceId";

    public static string Build() => Convert.ToBase64String(Encoding.UTF8.GetBytes(new JsonObject
    {
        ["device_id"] = DeviceId(),
        ["device_name"] = Environment.MachineName,
        ["device_model"] = RuntimeInformation.OSDescription,
        ["bundle_id"] = App.Current.Settings["applicationId"],
    }.ToString()));

    // Desktops have no identifier in common, so one is made up at the first request and kept.
    private static string DeviceId()
    {
        var preferences = App.Current.Preferences;
        if (!preferences.Has(ID_PREFERENCE))
        {
            preferences.Set(ID_PREFERENCE, Guid.NewGuid().ToString("N"));
            preferences.Save();
        }
        return preferences.GetString(ID_PREFERENCE);
    }
}
