using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Vanterra.Game.Frame;

/// <summary>
/// The stored preferences, with names and values enciphered so that they are not edited by accident. A plain entry of
/// an older version is moved over when it is first read. Writes reach the disk with <see cref="Save"/>.
/// </summary>
public static class PlayerPreferences
{
    /// <summary>The setting that holds the cipher key. Entries can only be read with the key that wrote them.</summary>
    public const string KeySetting = "PreferencesKey";
    private const string DefaultKey = "73019462858140729365107284936152";

    /// <summary>The text, or the default, which is then stored. One that can't be deciphered stays as it is.</summary>
    public static string? GetString(string prefName, string? defaultValue = null)
    {
        if (Preferences.Has(Encrypt(prefName)))
            return Read(prefName, text => text) ?? defaultValue;
        string? value = Preferences.Has(prefName) ? Preferences.Get(prefName) : defaultValue;
        if (value is not null)
            Adopt(prefName, value);
        return value;
    }

    /// <summary>The number, or the default, which is then stored.</summary>
    public static int GetInt(string prefName, int defaultValue = 0) => GetNumber(prefName, defaultValue, "D");

    /// <inheritdoc cref="GetInt"/>
    public static float GetFloat(string prefName, float defaultValue = 0) => GetNumber(prefName, defaultValue, "G7");

    public static void SetString(string prefName, string? newValue) =>
        Preferences.Set(Encrypt(prefName), Encrypt(newValue ?? ""));

    public static void SetInt(string prefName, int newValue) =>
        SetString(prefName, newValue.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string prefName, float newValue) =>
        SetString(prefName, newValue.ToString("G7", CultureInfo.InvariantCulture));

    public static bool HasKey(string prefName) => Preferences.Has(Encrypt(prefName)) || Preferences.Has(prefName);

    public static void DeleteKey(string prefName)
    {
        Preferences.Delete(Encrypt(prefName));
        Preferences.Delete(prefName);
    }

    /// <summary>Moves an entry that can't be read, just as it is, to the first free name "NAME.unreadable-N".</summary>
    public static void SetAside(string prefName)
    {
        int number = 1;
        while (HasKey($"{prefName}.unreadable-{number}"))
            number++;
        Preferences.Set(Encrypt($"{prefName}.unreadable-{number}"), Preferences.Get(Encrypt(prefName)));
        DeleteKey(prefName);
    }

    public static void DeleteAll() => Preferences.DeleteAll();

    public static void Save() => Preferences.Save();

    /// <summary>The same text always gives the same result, which is what lets an enciphered name be looked up.</summary>
    public static string Encrypt(string text) =>
        Convert.ToBase64String(Run.State<Cipher>().Aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));

    public static string Decrypt(string text) =>
        string.IsNullOrEmpty(text)
            ? text
            : Encoding.UTF8.GetString(
                Run.State<Cipher>().Aes.DecryptEcb(Convert.FromBase64String(text), PaddingMode.PKCS7)
            );

    private static T GetNumber<T>(string prefName, T defaultValue, string format)
        where T : struct, INumber<T>
    {
        CultureInfo invariant = CultureInfo.InvariantCulture;
        if (Preferences.Has(Encrypt(prefName)) && Read<T?>(prefName, text => T.Parse(text, invariant)) is { } stored)
            return stored;
        T value = T.TryParse(Preferences.Get(prefName), invariant, out T plain) ? plain : defaultValue;
        Adopt(prefName, value.ToString(format, invariant));
        return value;
    }

    private static T? Read<T>(string prefName, Func<string, T> parse)
    {
        try
        {
            return parse(Decrypt(Preferences.Get(Encrypt(prefName))));
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or CryptographicException)
        {
            Log.Error("failed de:" + failure.Message);
            return default;
        }
    }

    // The new entry and the removal of the plain one reach the disk together.
    private static void Adopt(string prefName, string value)
    {
        SetString(prefName, value);
        if (!Preferences.Has(prefName))
            return;
        Preferences.Delete(prefName);
        Save();
    }

    private sealed class Cipher
    {
        public Cipher()
        {
            byte[] key = Encoding.UTF8.GetBytes(Device.Setting(KeySetting) ?? DefaultKey);
            Aes.Key =
                key.Length == 32
                    ? key
                    : throw new InvalidOperationException($"The setting {KeySetting} must be 32 digits.");
        }

        public Aes Aes { get; } = Aes.Create();
    }
}
