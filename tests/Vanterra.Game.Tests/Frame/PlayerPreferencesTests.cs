/*
 * Checks how settings are enciphered, given defaults and recovered from bad entries.
 * PlayerPreferences enciphers names and values and passes them to the plain Preferences, whose
 * saved entries the test client shows as Disk. Tests write through one layer and look at the other
 * to see what was really stored.
 */
using Vanterra.Game.Frame;
using Vanterra.Game.Tests.ServerClient;

namespace Vanterra.Game.Tests.Frame;

public sealed class PlayerPreferencesTests : IDisposable
{
    private readonly Client client = new();

    public void Dispose() => client.Dispose();

    [Fact]
    public void NamesAndValuesAreEncipheredWithTheKeyOfTheSettings()
    {
        // Set before the first use, since the expected text below holds for this key only.
        client.Settings[PlayerPreferences.KeySetting] = "01234567890123456789012345678901";

        PlayerPreferences.SetFloat("MusicVolume", 0.4f);
        Assert.Empty(client.Disk);
        PlayerPreferences.Save();

        // The exact text is pinned because any change to the cipher or to the number format would
        // make players' stored settings unreadable.
        Assert.Equal(new("7qCLMfhQxpRWwqPf0CfWXA==", "davLWBWSaa6OD2XpdW/xoQ=="), Assert.Single(client.Disk));
        Assert.Equal(0.4f, PlayerPreferences.GetFloat("MusicVolume"));
    }

    [Fact]
    public void ReadingStoresTheDefaultUnlessThereIsNone()
    {
        PlayerPreferences.GetInt("ratedVersion", 3);
        PlayerPreferences.GetString("videotoplay", "first");
        PlayerPreferences.SetString("subtitletoplay", null);

        // The first reads stored their defaults, so 3 returns without one and "second" loses to
        // "first". A null that was set reads back as empty text.
        Assert.Equal(
            (3, "first", ""),
            (
                PlayerPreferences.GetInt("ratedVersion"),
                PlayerPreferences.GetString("videotoplay", "second"),
                PlayerPreferences.GetString("subtitletoplay")
            )
        );
        // Without a default the read gives null and leaves no entry behind.
        Assert.Equal((null, false), (PlayerPreferences.GetString("Controls"), PlayerPreferences.HasKey("Controls")));
    }

    [Fact]
    public void APlainEntryIsEncipheredWhenFirstRead()
    {
        // This is 2^24 + 1, the first whole number that a float cannot hold, so a detour through
        // float would give 16777216.
        Preferences.Set("ratedVersion", "16777217");
        Assert.True(PlayerPreferences.HasKey("ratedVersion"));

        Assert.Equal(16_777_217, PlayerPreferences.GetInt("ratedVersion"));

        // Single also proves that the plain entry is gone and does not remain beside the
        // enciphered one.
        Assert.Equal(PlayerPreferences.Encrypt("16777217"), Assert.Single(client.Disk).Value);
    }

    [Theory]
    [InlineData("not Base64")]
    [InlineData("AAAA")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==")]
    public void WhatCannotBeDecipheredReadsAsTheDefault(string stored)
    {
        // The names are enciphered properly, so the entries are found and only their values fail.
        Preferences.Set(PlayerPreferences.Encrypt("Controls"), stored);
        Preferences.Set(PlayerPreferences.Encrypt("MusicVolume"), stored);

        Assert.Equal(
            ("Touch", 1),
            (PlayerPreferences.GetString("Controls", "Touch"), PlayerPreferences.GetFloat("MusicVolume", 1))
        );
        // The default is returned but not written over the unreadable entry.
        Assert.Equal(stored, Preferences.Get(PlayerPreferences.Encrypt("Controls")));
        // Each of the two failed reads leaves one line in the log.
        Assert.Equal(2, client.Lines.Count(line => line.StartsWith("failed de:")));
    }
}
