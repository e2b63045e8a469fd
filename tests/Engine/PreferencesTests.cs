/*
 * Checks that preferences outlive the world that set them, and that whatever cannot be read in
 * their place is moved aside so that the game can go on. Each test has a temporary folder of its
 * own, on which Start opens a world without scenes. Closing that world writes the file, so a test
 * closes it before reading the result.
 */
namespace Beltworks.Tests;

public sealed class PreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("beltworks-");

    string FilePath => Path.Combine(folder.FullName, "preferences.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void TheyAreWrittenOnQuitAndKeepTheirKinds()
    {
        // Save is not called here; the end of this block does the writing, and must come before
        // the second world opens.
        using (var first = Start())
        {
            first.Preferences.SetInt("Count", 7);
            first.Preferences.SetString("Words", "วินาที");
        }

        using var second = Start();
        var stored = second.Preferences;
        // Asked for as the other kind, a key gives that kind's default.
        Assert.Equal((7, "วินาที", 0, ""), (stored.GetInt("Count"), stored.GetString("Words"), stored.GetInt("Words"), stored.GetString("Count")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"Count": 7""")]
    [InlineData("[7]")]
    [InlineData("""{"Count": 7, "Count": 8}""")]
    public void ADamagedFileIsSetAside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);
        // Counting starts from 0 again: a 7 or 8 rescued from the damaged text would end as 8 or
        // 9.
        using (var world = Start()) world.Preferences.SetInt("Count", world.Preferences.GetInt("Count") + 1);

        Assert.Equal(damaged, File.ReadAllText($"{FilePath}.damaged"));
        Assert.Equal("""{"Count":1}""", File.ReadAllText(FilePath));
    }

    [Theory]
    [MemberData(nameof(Squatter.All), MemberType = typeof(Squatter))]
    public void WhatCannotBeReadAsPreferencesIsSetAside(string kind)
    {
        Squatter.Put(kind, FilePath);
        var warnings = new List<string>();
        using (var world = Start())
        {
            // The handler can be attached only once the world exists, so the warning has to come
            // later than construction. Saving and closing together may bring no second one.
            world.Log.Written += (level, message) => warnings.Add($"{level} {message}");
            world.Preferences.SetInt("Count", world.Preferences.GetInt("Count") + 1);
            world.Preferences.Save();
        }

        Assert.Equal("""{"Count":1}""", File.ReadAllText(FilePath));
        Assert.True(Squatter.IsSetAside(kind, FilePath));
        Assert.Contains("Warning The preferences were damaged", Assert.Single(warnings));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndNothingElse()
    {
        AtomicFile.WriteText(FilePath, "old");
        Assert.Throws<IOException>(() => AtomicFile.Write(FilePath, _ => throw new IOException()));
        // Single also proves that the failed write left no temporary file behind.
        Assert.Equal("old", File.ReadAllText(Assert.Single(folder.GetFiles()).FullName));
    }

    World Start() => new(new() { DataFolder = folder.FullName }, []);
}
