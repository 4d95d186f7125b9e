/*
 * Tests that saved data survives crashes, full disks and damaged files, using an in-memory disk
 * that can be made to fail. SaveGold writes one number through a new storage and Gold reads it
 * back through another, so a result comes from the disk and not from memory. Opening a storage may
 * itself rename files, as it recovers a backup or puts a damaged file aside. The order of Gold and
 * Suffixes therefore matters in these tests.
 */
using Hollowmere.Frame;

namespace Hollowmere.Tests.Frame;

public sealed class DataStorageTests : IDisposable
{
    const string FileName = "town.dat";

    static readonly string SavePath = TestDevice.PathOf(FileName);

    readonly TestHost run = new();

    MemoryFiles Disk => run.Device.Files;

    /// <summary>What follows the save's name in each file's name.</summary>
    IEnumerable<string> Suffixes =>
        Disk.Contents.Keys.Concat(Disk.Devices).Select(path => path[SavePath.Length..]).Order(StringComparer.Ordinal);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Nothing_is_written_before_the_first_save_and_one_file_remains_after_any()
    {
        var storage = Open();
        storage.SetInt("gold", 1);
        Assert.Empty(Disk.Contents);

        storage.Save();
        // Clear, like SetInt, changes memory only, so the disk still holds 1 until the next Save.
        storage.Clear();
        Assert.Equal(1, Gold());
        storage.Save();

        Assert.Equal([""], Suffixes);
        Assert.Empty(Open());
        Assert.Empty(run.Log.Errors);
    }

    /// <summary>
    /// The number is how many disk changes succeed before the crash. After four the new content
    /// already counts although Save still throws, so a failed save does not prove that the old
    /// content is in place.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    public void A_power_cut_at_any_step_of_a_save_leaves_the_old_or_the_new_content(int stepsDone, int survivingGold)
    {
        SaveGold(1);
        Disk.ChangesUntilCrash = stepsDone;
        Assert.Throws<IOException>(() => SaveGold(2));

        // Null lifts the crash, so reading can repair what the broken save left behind.
        Disk.ChangesUntilCrash = null;
        Assert.Equal(survivingGold, Gold());

        SaveGold(3);
        Assert.Equal(3, Gold());
        // The next good save must also clear away leftovers of the interrupted one.
        Assert.Equal([""], Suffixes);
    }

    [Fact]
    public void A_save_that_has_returned_outlasts_a_power_cut_the_first_time_and_later()
    {
        // The first save finds no older file and the second has one to replace, so both paths are
        // covered.
        foreach (var gold in new[] { 1, 2 })
        {
            SaveGold(gold);
            Disk.CutPower();

            Assert.Equal(gold, Gold());
            Assert.Equal([""], Suffixes);
        }
    }

    [Fact]
    public void Saves_that_keep_failing_on_a_full_disk_are_reported_and_lose_nothing()
    {
        SaveGold(1);
        var storage = Open();
        storage.SetInt("gold", 2);
        Disk.IsFull = true;

        Assert.Throws<IOException>(storage.Save);
        // The second failure is the risky one: by then the good copy may exist only as the backup,
        // which a repeated save must not overwrite or delete.
        Assert.Throws<IOException>(storage.Save);

        Assert.StartsWith($"[DataStorage] Saving {SavePath} error No space left", run.Log.Errors[0]);
        // Opening finds no usable main file and renames the backup to take its place, which works
        // even on a full disk.
        Assert.Equal(1, Gold());
        Assert.Equal($"[DataStorage] Recover {SavePath} from {SavePath}-bak", run.Log.Errors[^1]);
        Disk.IsFull = false;
        // The storage still holds 2 in memory after its failures, so saving again is enough.
        storage.Save();
        Assert.Equal(2, Gold());
    }

    [Fact]
    public void A_backup_that_cannot_be_renamed_is_read_where_it_lies()
    {
        SaveGold(1);
        Disk.Move(SavePath, SavePath + "-bak");
        // No further change succeeds, so the rename back fails and the content must be read from
        // the backup itself.
        Disk.ChangesUntilCrash = 0;

        Assert.Equal(1, Gold());
    }

    [Fact]
    public void A_damaged_file_gives_way_to_its_backup_and_every_damaged_file_is_kept()
    {
        SaveGold(1);
        Disk.Move(SavePath, SavePath + "-bak");
        // The single bytes 1, 2 and 3 are unreadable as a save and tell the damaged files apart
        // later.
        Disk.Contents[SavePath] = [1];
        Assert.Equal(1, Gold());
        Assert.StartsWith($"[DataStorage] Exception deserialize {SavePath} as Dictionary", run.Log.Errors[0]);

        Disk.Contents[SavePath] = [2];
        Disk.Contents[SavePath + "-bak"] = [3];
        // With both files damaged there is nothing to recover and the default 0 is returned. The
        // main file is put aside before the backup, which gives them the suffixes -corrupt-2 and
        // -corrupt-3.
        Assert.Equal(0, Gold());
        SaveGold(4);

        Assert.Equal(["", "-corrupt", "-corrupt-2", "-corrupt-3"], Suffixes);
        Assert.Equal([1, 2, 3], Suffixes.Skip(1).Select(suffix => (int)Disk.Contents[SavePath + suffix].Single()));
    }

    [Fact]
    public void A_file_that_will_not_open_keeps_its_name_until_a_save_and_then_is_kept_aside()
    {
        SaveGold(1);
        var original = Disk.Contents[SavePath];
        Disk.Locked.Add(SavePath);
        var storage = Open();
        Assert.Empty(storage);
        // The storage never saw the old content, so it must not replace a file that it cannot move
        // aside.
        Assert.Throws<IOException>(storage.Save);

        Disk.Locked.Clear();
        Assert.Equal(1, Gold());
        storage.Save();
        // The first save moves the unread file aside; the second replaces the storage's own file
        // and must not make another copy.
        storage.Save();

        Assert.Equal(["", "-corrupt"], Suffixes);
        Assert.Equal(original, Disk.Contents[SavePath + "-corrupt"]);
    }

    [Fact]
    public void A_save_name_linked_to_an_endless_device_is_read_only_up_to_the_limit_and_is_kept_aside_by_the_next_save()
    {
        // 16 << 20 is 16,777,216 bytes. Up to 1 << 20 more may be read, which leaves room for
        // reading in blocks.
        const int Limit = 16 << 20;
        Disk.Devices.Add(SavePath);

        var storage = Open();
        Assert.Empty(storage);
        Assert.InRange(Disk.DeviceBytesRead, Limit, Limit + (1 << 20));
        Assert.Contains("longer than", Assert.Single(run.Log.Errors), StringComparison.Ordinal);

        storage.SetInt("gold", 2);
        storage.Save();
        Assert.Equal(["", "-corrupt"], Suffixes);
        Assert.Contains(SavePath + "-corrupt", Disk.Devices);
        Assert.Equal(2, Gold());
    }

    [Fact]
    public void A_file_of_another_stored_type_counts_as_absent_but_is_kept()
    {
        // A Vector2 is readable, just not a dictionary, so no error is logged; the file is still
        // moved aside on opening.
        Disk.Write(SavePath, stream => new BinarySerializer().Serialize(Vector2.One, stream));

        Assert.Empty(Open());
        Assert.Empty(run.Log.Errors);
        Assert.Equal(["-corrupt"], Suffixes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Discarding_bad_values_keeps_one_copy_of_the_file_even_if_the_disk_is_full_at_first(bool fullAtFirst)
    {
        var written = Open();
        (written["gold"], written["xp"], written["level"]) = ("much", null, 3);
        written.Save();
        var original = Disk.Contents[SavePath];

        Disk.IsFull = fullAtFirst;
        var storage = Open();
        // "gold" is a string and "xp" is null, so both are dropped; "level" passes and "absent"
        // has nothing to drop.
        foreach (var key in new[] { "gold", "xp", "level", "absent" })
            storage.DiscardUnless(key, value => value is int);
        Disk.IsFull = false;
        // If the full disk prevented the copy earlier, this save must make it before replacing the
        // file. If the copy exists, a second one must not appear.
        storage.Save();

        Assert.Equal(["level"], Open().Select(entry => entry.Key));
        Assert.Equal(["", "-corrupt"], Suffixes);
        Assert.Equal(original, Disk.Contents[SavePath + "-corrupt"]);
    }

    [Fact]
    public void What_could_not_be_read_back_is_refused_and_the_old_content_stays()
    {
        SaveGold(1);
        var storage = Open();
        // Version is not a type the storage can read back, so the save has to fail before the old
        // file is touched.
        storage["link"] = new Version(1, 0);

        // Naming the argument picks the overload that takes data, since a bare null could also
        // mean the path.
        var refusal = Assert.Throws<InvalidOperationException>(() => storage.Save(data: null!));
        Assert.Equal("Cannot save NULL to " + SavePath, refusal.Message);
        Assert.Throws<InvalidDataException>(storage.Save);

        Assert.Equal(1, Gold());
    }

    [Fact]
    public void A_typed_dictionary_can_be_saved_to_another_path()
    {
        var storage = new BinaryDictionaryDataStorage<int, string>("first") { [7] = "seven" };

        storage.Save("second");

        // Saving elsewhere leaves the storage's own path "first" unwritten.
        Assert.Equal(["second"], Disk.Contents.Keys);
        Assert.Equal("seven", new BinaryDictionaryDataStorage<int, string>("second")[7]);
    }

    [Fact]
    public void Values_are_converted_when_read_as_another_type()
    {
        var storage = Open();
        (storage["int"], storage["half"], storage["null"], storage["colour"]) = (7, 2.5, null, Color.White);

        Assert.True(storage.GetBool("absent", true));
        Assert.Equal((7L, "7", 2), (storage.GetLong("int", 0), storage.GetString("int", ""), storage.GetInt("half", 0)));
        Assert.Equal(EventType.PurchaseStart, storage.Get("int", EventType.None));
        // The default stands in only for an absent key. A stored null is returned as null for a
        // string and cannot be cast to an int.
        Assert.Null(storage.GetString("null", "default"));
        Assert.Throws<InvalidCastException>(() => storage.GetInt("null", 0));
        Assert.Throws<InvalidCastException>(() => storage.GetInt("colour", 0));
        Assert.StartsWith(
            "int  =>  (System.Int32) 7\nhalf  =>  (System.Double) 2.5\nnull  =>  () \n", storage.DetailDescription());
    }

    static BinaryDataStorage Open() => new(FileName);

    static int Gold() => Open().GetInt("gold", 0);

    static void SaveGold(int gold)
    {
        var storage = Open();
        storage.SetInt("gold", gold);
        storage.Save();
    }
}
