/*
 * Tests what outlives a run and what a full cache drops. Records are written through local
 * storage, the host is started again on the same data, and the preferences are read back, once
 * after their file has been damaged.
 */
namespace Zolt.Common.Tests;

public class StorageTests
{
    [Fact]
    public void RecordsOutliveTheRunUntilDeleted()
    {
        using var host = new HeadlessHost();
        var storage = new LocalStorage();
        host.Await(storage.WriteAsync("device_id", "abc"));
        host.Step();
        host.Start();

        // The value is kept as JSON, so a string has its quotes in the preferences.
        Assert.Equal("\"abc\"", Preferences.GetString("device_id"));
        Assert.Equal("abc", host.Await(storage.ReadAsync<string>("device_id")));
        host.Await(storage.DeleteAsync("device_id"));
        Assert.Null(host.Await(storage.ReadAsync<string>("device_id")));
        // A key that was not written gives the type's default, which is 0 for an int.
        Assert.Equal(0, host.Await(storage.ReadAsync<int>("never")));
    }

    [Fact]
    public void DamagedPreferencesAreLoggedAndTheServicesStillStart()
    {
        using var host = new HeadlessHost();
        // The JSON breaks off inside the string.
        File.WriteAllText(Path.Combine(Device.DataFolder, Preferences.FileName), """{"device_id": "\"ab""");
        host.Start();
        CommonServices.Start();
        host.Step();

        Assert.Null(host.Await(GameServiceRegistry.Get<LocalStorage>().ReadAsync<string>("device_id")));
        Assert.Single(host.Errors);
    }

    [Fact]
    public void TheCacheDropsTheLeastRecentlyUsed()
    {
        var cache = new LRUCache<string, int>(2);
        cache.Write("a", 1);
        cache.Write("b", 2);
        // Reading "a" makes "b" the least recently used, so adding "c" drops "b". Writing "c"
        // again changes its value without dropping "a".
        cache.TryRead("a", out _);
        cache.Write("c", 3);
        cache.Write("c", 4);
        Assert.Equal([1, null, 4], new[] { "a", "b", "c" }.Select(key => cache.TryRead(key, out var value) ? value : (int?)null));
    }
}
