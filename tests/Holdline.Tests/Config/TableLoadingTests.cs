/*
 * Follows config tables from an enciphered file in a content folder to the rows that
 * ConfigDataManager hands out. Each test has a scratch folder and a world that reads from it.
 * Tables are read when the manager is first asked for, not when the world is made, so a test can
 * still rewrite a file in its body. Log lines are collected in a list, so a test can state exactly
 * which were written.
 */
namespace Holdline.Tests;

public sealed class TableLoadingTests : IDisposable
{
    readonly ScratchContent content = new();
    readonly List<string> log = [];
    readonly World world;

    public TableLoadingTests()
    {
        world = new World(new WorldOptions { Content = new ContentFolder(content.Root), Log = (_, line) => log.Add(line) });
        Debuger.EnableLog = true;
    }

    public void Dispose()
    {
        // The world is closed before the folder it reads from is deleted.
        world.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_build_packages_all_fifty_tables_as_they_are_written()
    {
        var tables = TableCatalog.CreateAll().ToArray();
        Assert.Equal(Enumerable.Range(1, 50), tables.Select(table => (int)table.TypeID()));
        // Line endings and outer white space are evened out, so only a difference in the content
        // itself fails.
        Assert.All(tables, table => Assert.Equal(
            File.ReadAllText(Path.Combine(Repository.Content, "tables", table.Schema.Table + ".csv")).ReplaceLineEndings("\n").Trim(),
            TableFile.Decipher(File.ReadAllText(ContentFolder.Packaged.PathOf(table.DataPath() + ".txt")))));
    }

    [Fact]
    public void Worlds_on_one_folder_share_its_rows()
    {
        var first = ConfigDataManager.Instance.getAllItemConfigData();
        using var second = new World(world.Options);
        // Assert.Same compares references, so equal rows from a second reading of the file would
        // fail.
        Assert.Same(first, ConfigDataManager.Instance.getAllItemConfigData());
    }

    [Fact]
    public void The_first_row_of_a_key_wins_and_only_a_real_miss_is_logged()
    {
        // Both rows have the key 7: the lookup gives the first, while the full list keeps both.
        // The first row's extra cell does not stop it from loading.
        content.SetRows("SoundConfig", "7,first,a,0.5,,surplus", "7,second,b,1,");
        var tables = ConfigDataManager.Instance;

        Assert.Equal("first", tables.getSoundConfigData(7)!.name);
        Assert.Equal(["first", "second"], tables.getAllSoundConfigData().Select(sound => sound.name));
        // Neither a miss on int.MaxValue nor one with bEmptyLog off is logged, so the list ends up
        // with the line for 9 alone.
        Assert.Null(tables.getSoundConfigData(int.MaxValue));
        Assert.Null(tables.getSoundConfigData(8, bEmptyLog: false));
        Assert.Null(tables.getSoundConfigData(9));
        Assert.Equal(["SoundConfig Is Null! ID:9"], log);
    }

    [Fact]
    public void Two_global_rows_give_none_and_an_error_at_every_read()
    {
        var row = ScratchContent.Row("GlobalConfig", new Dictionary<string, string>());
        content.SetRows("GlobalConfig", row, row);

        Assert.Null(ConfigDataManager.GlobalData);
        // Asked twice because the failure is not remembered: each read logs its own line.
        Assert.Null(ConfigDataManager.GlobalData);
        Assert.Equal(["GlobalConfigDatabase is not 1 line", "GlobalConfigDatabase is not 1 line"], log);
    }

    [Theory]
    [InlineData(null, false, "its file is missing")]
    [InlineData("not Base64!", false, "its file cannot be deciphered")]
    [InlineData("AAAA", false, "its file cannot be deciphered")]
    [InlineData("a\nb\n", true, "its header is cut short")]
    [InlineData("a\nb\nc\n1,,0\n\n2,,0", true, "line 5 has 1 of 3 cells")]
    [InlineData("a\nb\nc\n1,1/2/,0", true, "line 4 has no double[][] in the column reward")]
    public void A_damaged_table_is_named_in_one_sentence_and_read_again_at_the_next_request(string? text, bool encipher, string reason)
    {
        var file = world.Content.PathOf(TableFile.FileName("SignInConfig"));
        File.Delete(file);
        if (text != null)
            File.WriteAllText(file, encipher ? TableFile.Encipher(text) : text);

        var failure = Assert.Throws<DamagedTableException>(() => ConfigDataManager.Instance);
        Assert.Contains($"SignInConfig is damaged ({reason})", failure.Message);

        // The failed load is not kept, so a repaired file is enough for the next request to
        // succeed.
        content.SetRows("SignInConfig", "1,1/2/30,0");
        Assert.Equal([[1, 2, 30]], ConfigDataManager.Instance.getSignInConfigData(1)!.reward);
    }
}
