/*
 * Pins down the binary file that keeps pending notifications, byte by byte, and the JSON file of
 * the mock platform. Hex strings are turned into bytes and either compared with what the
 * serializer wrote or put in place for it to read. Further tests damage the file or make writing
 * fail, then check what remains on disk and what the host logged. The constructor relies on the
 * host, created by a field initializer, for the data folder.
 */
namespace Zolt.Common.Tests;

public sealed class NotificationFileTests : IDisposable
{
    /// <summary>
    /// The eight bytes of 0x0102030405060708, lowest byte first, as the delivery time is written.
    /// </summary>
    private const string Ticks = "0807060504030201";

    private readonly HeadlessHost m_Host = new();
    private readonly string m_Path;
    private readonly DefaultSerializer m_Serializer;
    private readonly MockNotificationsPlatform m_Platform;

    public NotificationFileTests()
    {
        m_Path = Path.Combine(Device.DataFolder, "notifications.bin");
        m_Serializer = new DefaultSerializer(m_Path);
        m_Platform = OpenMock();
    }

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void RecordsHaveTheirFixedLayout()
    {
        var time = new DateTime(0x0102030405060708);
        var full = new MockGameNotification
        {
            Id = 258,
            Title = "é",
            Body = new string('b', 130),
            Subtitle = "s",
            Group = "g",
            Data = "d",
            BadgeNumber = 3,
            DeliveryTime = time,
        };
        m_Serializer.Serialize([new(full), new(new MockGameNotification { DeliveryTime = time })]);

        // String lengths count UTF-8 bytes, seven bits to a byte with the high bit meaning that
        // more follow: 130 becomes 82 01. "é" takes two bytes, so its length is 02.
        var body = "8201" + string.Concat(Enumerable.Repeat("62", 130));
        // A version byte and a four-byte count come first. Each record then holds the id, title,
        // body, subtitle, group, data, badge number and ticks. The id and the badge number have a
        // leading byte that says whether a value follows, so 258 is 01 02010000. A missing string
        // is written as length 0, which gives the second record seven zero bytes before its ticks.
        var expected = $"01 02000000 01 02010000 02C3A9 {body} 0173 0167 0164 01 03000000 {Ticks} 00 00 00 00 00 00 00 {Ticks}";
        Assert.Equal(Bytes(expected), File.ReadAllBytes(m_Path));
        Assert.Equal(full, m_Serializer.Deserialize(m_Platform)?[0]);
    }

    /// <summary>
    /// The first row has no data field between the group and the badge number. Version 9 is read
    /// with the same layout as version 1 instead of being refused.
    /// </summary>
    [Theory]
    [InlineData($"00 01000000 00 0174 00 00 0167 00 {Ticks}", null)]
    [InlineData($"09 01000000 00 0174 00 00 0167 0164 00 {Ticks}", "d")]
    public void OnlyVersionZeroLacksTheData(string file, string? data)
    {
        File.WriteAllBytes(m_Path, Bytes(file));
        var read = Assert.Single(m_Serializer.Deserialize(m_Platform) ?? []);
        Assert.Equal(("t", "g", data, DateTimeKind.Local), (read.Title, read.Group, read.Data, read.DeliveryTime?.Kind));
    }

    /// <summary>
    /// In order: no version byte, a count of -1, a count far above the one record present, ticks of
    /// -1, a title that is not valid UTF-8, a byte left over after zero records, and a string
    /// length that does not fit its five-byte limit.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("01 FFFFFFFF")]
    [InlineData($"01 FFFFFF7F 00 00 00 00 00 00 00 {Ticks}")]
    [InlineData("01 01000000 00 00 00 00 00 00 00 FFFFFFFFFFFFFFFF")]
    [InlineData($"01 01000000 00 01FF 00 00 00 00 00 {Ticks}")]
    [InlineData("01 00000000 7D")]
    [InlineData("01 01000000 00 FFFFFFFFFF")]
    public void ADamagedFileIsLoggedAndSetAside(string file)
    {
        File.WriteAllBytes(m_Path, Bytes(file));
        Assert.Null(m_Serializer.Deserialize(m_Platform));
        Assert.Contains("notifications.bin is damaged", Assert.Single(m_Host.Errors).Message);
        Assert.Equal(Bytes(file), File.ReadAllBytes(m_Path + ".damaged"));
    }

    [Theory]
    [InlineData("01 05000000")]
    [InlineData("01 01000000 00 FFFFFFFFFF")]
    public void ADamagedFileThatWasNeverReadIsSetAsideBeforeItIsReplaced(string file)
    {
        File.WriteAllBytes(m_Path, Bytes(file));

        // A fresh serializer that has not read the file still has to look at it before writing, or
        // the damaged bytes would be lost.
        new DefaultSerializer(m_Path).Serialize([]);

        Assert.Single(m_Host.Errors);
        Assert.Equal(Bytes(file), File.ReadAllBytes(m_Path + ".damaged"));
        Assert.Equal(Bytes("01 00000000"), File.ReadAllBytes(m_Path));
    }

    /// <summary>A link to a device that is always full stands where the new file is written, as a full disk would.</summary>
    [Theory]
    [InlineData(true, "No space left on device")]
    [InlineData(false, "without a delivery time")]
    public void AFailedWriteKeepsTheLastFileAndIsToldOnceWithItsCause(bool diskFull, string cause)
    {
        var kept = new MockGameNotification { Title = "kept", DeliveryTime = Time.LocalNow.AddHours(1) };
        m_Serializer.Serialize([new(kept)]);
        var before = File.ReadAllBytes(m_Path);

        // The second attempt fails in the same way, yet the log must still hold a single error.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (diskFull)
            {
                // Creating a link throws if the path is taken, so the second pass also shows that
                // the failed attempt removed its temporary file.
                File.CreateSymbolicLink(m_Path + ".tmp", "/dev/full");
            }

            m_Serializer.Serialize([new(diskFull ? kept : new MockGameNotification())]);
        }

        Assert.Equal(before, File.ReadAllBytes(m_Path));
        var error = Assert.Single(m_Host.Errors).Message;
        Assert.Contains(m_Path, error);
        Assert.Contains(cause, error);
    }

    [Fact]
    public void TheMockKeepsItsListInAFileAndRefusesOtherKinds()
    {
        m_Platform.ScheduleNotification(new MockGameNotification { Id = 1 });
        m_Platform.ScheduleNotification(new MockGameNotification { Title = "kept" });
        IGameNotificationsPlatform reopened = OpenMock();
        // Goes through a second instance, so the entry can be found only by reading the file.
        reopened.CancelNotification(1);

        var kept = Assert.Single(JsonText.Read<List<MockGameNotification>>(File.ReadAllText(m_Path + ".json")) ?? []);
        // The entry was scheduled without an id and was given one. Its Scheduled flag reads false
        // from the file, even though it had been scheduled.
        Assert.True(kept is { Title: "kept", Id: not null, Scheduled: false });
        var failure = Assert.Throws<InvalidOperationException>(() => reopened.ScheduleNotification(new AndroidGameNotification()));
        Assert.Equal("Notification provided to ScheduleNotification isn't an MockGameNotification.", failure.Message);
    }

    private MockNotificationsPlatform OpenMock() => new(m_Path + ".json");

    /// <summary>
    /// The spaces in the hex strings merely set the fields apart and have to go before conversion.
    /// </summary>
    private static byte[] Bytes(string hex) => Convert.FromHexString(hex.Replace(" ", ""));
}
