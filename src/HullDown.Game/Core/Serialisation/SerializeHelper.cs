namespace OstmereGames.Serialize;

/// <summary>Turns a record into bytes and back. Bytes that cannot be read give nothing.</summary>
public static class SerializeHelper
{
    public static byte[]? ObjectToByteArray(object? obj) => obj is null ? null : BinaryFormat.Write(obj);

    /// <summary>Reads one of the game's own serialisable records.</summary>
    public static object? ByteArrayToObject(byte[]? arrBytes) => ByteArrayToObject<object>(arrBytes);

    public static T? ByteArrayToObject<T>(byte[]? arrBytes)
    {
        try
        {
            return arrBytes is not null && BinaryFormat.Read(arrBytes, typeof(T)) is T record ? record : default;
        }
        catch (Exception)
        {
            return default;
        }
    }
}
