using System.Globalization;
using System.Reflection;

namespace Quorbeck.Game.Analytics;

/// <summary>Copies remote values onto the fields that bear their keys as names.</summary>
internal static class RemoteConfigBinder
{
    /// <summary>A value that does not fit its field leaves that field as it is.</summary>
    public static void Copy(IRemoteConfig remote, RemoteConfigDataModel record)
    {
        foreach (var field in typeof(RemoteConfigDataModel).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (Convert(remote.GetValue(field.Name), field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }
    }

    private static object? Convert(string text, Type kind) => Type.GetTypeCode(kind) switch
    {
        TypeCode.String => text,
        TypeCode.Boolean => ReadFlag(text),
        TypeCode.Int32 => ReadInteger(text),
        TypeCode.Single => ReadFloat(text),
        _ => null,
    };

    private static bool? ReadFlag(string text) => text.ToLowerInvariant() switch
    {
        "1" or "true" or "t" or "yes" or "y" or "on" => true,
        "0" or "false" or "f" or "no" or "n" or "off" or "" => false,
        _ => null,
    };

    private static int? ReadInteger(string text) =>
        long.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? unchecked((int)number) : null;

    // A number that is not finite could be neither waited for nor cached.
    private static float? ReadFloat(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite((float)number) ? (float)number : null;
}
