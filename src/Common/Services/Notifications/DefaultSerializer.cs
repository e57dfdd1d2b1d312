namespace Tolvenak.Common.Runtime;

/// <summary>Pending notifications as a little-endian binary file: a version byte, a count and the records.</summary>
public sealed class DefaultSerializer(string path) : IPendingNotificationsSerializer
{
    /// <summary>Version 0 had no data text in its records.</summary>
    public const byte Version = 1;

    public void Serialize(IList<PendingNotification> notifications)
    {
        try
        {
            SafeFile.WriteBytes(path, Encode(notifications));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // The file of an earlier pause would bring back notifications that have since been cancelled.
            Guard.Run(File.Delete, path);
        }
    }

    public IList<IGameNotification>? Deserialize(IGameNotificationsPlatform platform)
    {
        if (!File.Exists(path))
        {
            return null;
        }
        try
        {
            return Decode(File.ReadAllBytes(path), platform);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Guard.Run(() => SafeFile.SetAside(path));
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

    private static List<IGameNotification> Decode(byte[] bytes, IGameNotificationsPlatform platform)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        var version = reader.ReadByte();
        var count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException("The number of saved notifications is negative.");
        }
        var notifications = new List<IGameNotification>();
        while (notifications.Count < count)
        {
            var notification = platform.CreateNotification();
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
