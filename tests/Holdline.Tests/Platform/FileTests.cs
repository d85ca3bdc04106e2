/*
 * Checks how FileMgr writes, reads and sets aside records in a scratch data folder, and how
 * TimerManager keeps the minutes played there. Records go through the generated RecordJson
 * serializer. A test that provokes a fault must collect it with TakeFaults, because disposing the
 * host fails the test over any fault left.
 */
using System.Text.Json.Serialization;

namespace Holdline.Tests;

public partial class FileTests
{
    const string Name = "record.data";

    [Fact]
    public void A_file_holds_the_last_record_as_it_was_at_the_call_once_the_world_has_ended()
    {
        using var game = new BareHost();
        var record = new TestClass();
        // The records shrink from 200 characters to 1, so remains of a longer, earlier write would
        // show up behind the last one.
        for (var size = 200; size > 0; size--)
        {
            record.dictTmp[1] = new string('x', size);
            FileMgr.Instance.WriteFile(record, Name, RecordJson.Default.TestClass);
        }
        record.dictTmp[1] = "changed afterwards";
        // Ending the world finishes the pending writes, but the folder stays until the BareHost
        // itself is disposed, so the file can still be read.
        game.Host.Dispose();

        Assert.Equal("""{"dictTmp":{"1":"x","2":"b","3":"c"},"nTest1":10}""", File.ReadAllText(game.PathOf(Name)));
    }

    [Fact]
    public void A_full_disk_keeps_the_previous_file_and_the_next_write_works()
    {
        if (!OperatingSystem.IsLinux())
            return;
        using var game = new BareHost();
        Write(1);
        // Writes to /dev/full fail for lack of space, and the link leads the temporary file there.
        File.CreateSymbolicLink(game.PathOf(Name + ".tmp"), "/dev/full");

        Assert.Equal(1, Write(2));
        Assert.Contains("No space left", Assert.Single(game.TakeFaults()));
        Assert.Equal(3, Write(3));

        static int Write(int value)
        {
            FileMgr.Instance.WriteFile(new TestClass { nTest1 = value }, Name, RecordJson.Default.TestClass);
            // The read follows at once, so it has to see a write that was only just requested.
            // After the failed write it returns the previous value, 1.
            return FileMgr.Instance.ReadFile(Name, RecordJson.Default.TestClass)!.nTest1;
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"dictTmp":{"1":"a","2""")]
    public void A_damaged_file_is_reported_and_set_aside_without_replacing_an_earlier_one(string text)
    {
        using var game = new BareHost();
        // The name ending in 1 is taken, so SetAside has to find another, and the listing below
        // must show both files and no record.data.
        File.WriteAllText(game.PathOf(Name + ".damaged-1"), "earlier");
        File.WriteAllText(game.PathOf(Name), text);

        Assert.Equal(FileState.Damaged, FileMgr.Instance.Read(Name, RecordJson.Default.TestClass, out _));
        Assert.True(FileMgr.Instance.SetAside(Name));
        Assert.Equal(FileState.Missing, FileMgr.Instance.Read(Name, RecordJson.Default.TestClass, out _));
        Assert.Equal(["earlier", text], Directory.GetFiles(game.Folder, Name + "*").Order().Select(File.ReadAllText));
        Assert.Single(game.TakeFaults());
    }

    [Fact]
    public void A_locked_file_is_not_taken_for_a_damaged_one()
    {
        using var game = new BareHost();
        // Create leaves the file empty, which would count as damaged if it could be read.
        using var held = new FileStream(game.PathOf(Name), FileMode.Create, FileAccess.Write, FileShare.None);
        Assert.Equal(FileState.Unavailable, FileMgr.Instance.Read(Name, RecordJson.Default.TestClass, out _));
        Assert.StartsWith($"Could not read {Name}", Assert.Single(game.TakeFaults()));
    }

    [Fact]
    public void The_minutes_played_add_up_across_runs()
    {
        using var game = new BareHost();
        for (var run = 0; run < 2; run++)
        {
            TimerManager.Instance.StartGameTime();
            game.Host.Step(61);
            TimerManager.Instance.UpdateGameTime();
            // The repeated call must add nothing: 61 seconds make one minute in each run, so two
            // runs give 2, not 4.
            TimerManager.Instance.UpdateGameTime();
            game.Host.Restart();
        }
        Assert.Equal("GameTotalTime:2\n", File.ReadAllText(game.PathOf("commonConfig.cfg")));
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(TestClass))]
    sealed partial class RecordJson : JsonSerializerContext;
}
