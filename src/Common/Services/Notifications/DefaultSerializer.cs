using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>Pending notifications as a little-endian binary file: a version byte, a count and the records.</summary>
public sealed class DefaultSerializer(string path) : IPendingNotificationsSerializer
{
    /// <summary>Version 0 had no data text in its records.</summary>
    public const byte Version = 1;

    /// <summary>Thousands of notifications, where the game keeps a few dozen at most.</summary>
    public const int MaxFileBytes = 1 << 20;

    private static readonly UTF8Encoding s_Text = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    private bool m_Read;
    private bool m_Failing;

    public void Serialize(IList<PendingNotification> notifications)
    {
        if (!m_Read)
        {
            // What an earlier run left is replaced only once it has been found sound, or set aside.
            Read(() => new MockGameNotification());
        }

        try
        {
            SafeFile.WriteBytes(path, Encode(notifications));
            m_Failing = false;
        }
        // The last file written stays as it was: a full disk is no reason to lose it. A run of failures, as at every
        // pause on a full disk, is told once.
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            if (!m_Failing)
            {
                Log.Error($"The pending notifications could not be saved in {path}: {exception.Message}");
            }

            m_Failing = true;
        }
    }

    public IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform) => Read(platform.CreateNotification);

    private List<IGameNotification>? Read(Func<IGameNotification> create)
    {
        m_Read = true;
        try
        {
            return SafeFile.ReadBytes(path, MaxFileBytes) is { } bytes ? Decode(bytes, create) : null;
        }
        // Whatever stops the reading, the bytes are not a file that this version wrote, so it is damage like any other.
        catch (Exception exception)
        {
            Log.Error($"{Path.GetFileName(path)} is damaged and was set aside as {SafeFile.SetAside(path)}: {exception.Message}");
            return null;
        }
    }

    private static byte[] Encode(IList<PendingNotification> notifications)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Version);
        writer.Write(notifications.Count);
        foreach (var notification in notifications.Select(pending => pending.Notification))
        {
            var deliveryTime = notification.DeliveryTime
                ?? throw new InvalidOperationException("A notification without a delivery time cannot be saved.");
            WriteOptional(writer, notification.Id);
            writer.Write(notification.Title ?? "");
            writer.Write(notification.Body ?? "");
            writer.Write(notification.Subtitle ?? "");
            writer.Write(notification.Group ?? "");
            writer.Write(notification.Data ?? "");
            WriteOptional(writer, notification.BadgeNumber);
            writer.Write(deliveryTime.Ticks);
        }
        return stream.ToArray();
    }

    private static List<IGameNotification> Decode(byte[] bytes, Func<IGameNotification> create)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes), s_Text);
        var version = reader.ReadByte();
        var count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException("The number of saved notifications is negative.");
        }
        var notifications = new List<IGameNotification>();
        while (notifications.Count < count)
        {
            var notification = create();
            notification.Id = ReadOptional(reader);
            notification.Title = reader.ReadString();
            notification.Body = reader.ReadString();
            notification.Subtitle = reader.ReadString();
            notification.Group = reader.ReadString();
            notification.Data = version == 0 ? null : reader.ReadString();
            notification.BadgeNumber = ReadOptional(reader);
            notification.DeliveryTime = new DateTime(reader.ReadInt64(), DateTimeKind.Local);
            notifications.Add(notification);
        }
        if (reader.BaseStream.Position != bytes.Length)
        {
            throw new InvalidDataException("More follows the saved notifications.");
        }
        return notifications;
    }

    private static void WriteOptional(BinaryWriter writer, int? value)
    {
        writer.Write(value.HasValue);
        if (value.HasValue)
        {
            writer.Write(value.Value);
        }
    }

    private static int? ReadOptional(BinaryReader reader) => reader.ReadBoolean() ? reader.ReadInt32() : null;
}
