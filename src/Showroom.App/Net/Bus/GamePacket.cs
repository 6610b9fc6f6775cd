using System.Buffers.Binary;
using System.Runtime.Serialization;
using System.Security.Cryptography;
using System.Text;

namespace Showroom.App.Net.Bus;

/// <summary>An event in its envelope, as it travels in data-contract XML.</summary>
[DataContract(Namespace = DeclaredNamespace)]
public sealed class GamePacket
{
    public const string VERSION = "XRB.V1.Version";

    /// <summary>Stands for <see cref="Namespace"/> in the contract, where only a constant can.</summary>
    public const string DeclaredNamespace = "urn:xrb:v1";

    private const int KeyBytes = 32;
    private const int KeyIterations = 1000;
    private const int MinSaltBytes = 8;

    /// <summary>The packets' XML namespace, which is also the cipher's password.</summary>
    public static string Namespace => CommonConfiguration.Instance.SerializationConfiguration.PacketNamespace;

    public string? Queue { get; set; }

    [DataMember]
    public int GameId { get; set; }

    [DataMember]
    public string? Correlation { get; set; }

    [DataMember]
    public string? PlayerId { get; set; }

    [DataMember]
    public long PacketNumber { get; set; }

    [DataMember]
    public int EventId { get; set; }

    [DataMember]
    public DateTime PacketCreatedUTCDate { get; set; }

    [DataMember]
    public string? Content { get; set; }

    [DataMember]
    public Dictionary<string, string>? Properties { get; set; }

    /// <summary>The event in <see cref="Content"/>, in the channel's configured form and cipher.</summary>
    public GameEvent? GameEvent
    {
        get
        {
            if (string.IsNullOrEmpty(Content))
                return null;

            var plain = IsEnciphered ? DecryptStringAES(Content) : Content;
            return IsJson ? JsonSerializerHelper.Deserialize<GameEvent>(plain) : GameEventSerializer.Deserialize(plain);
        }

        set
        {
            var plain = value is null ? null
                : IsJson ? JsonSerializerHelper.Serialize(value)
                : GameEventSerializer.Serialize(value);
            Content = IsEnciphered && plain is not null ? EncryptStringAES(plain) : plain;
        }
    }

    private static byte[] SALT => Encoding.ASCII.GetBytes(CommonConfiguration.Instance.EncryptionConfiguration.Salt);

    private static bool IsEnciphered => CommonConfiguration.Instance.EncryptionConfiguration.IsEncryptionEnabled;

    private static bool IsJson => CommonConfiguration.Instance.SerializationConfiguration.IsJsonEnabled;

    /// <summary>Base64 of a fresh vector's length, the vector, and the text under AES-256 in CBC mode.</summary>
    public static string EncryptStringAES(string plainText)
    {
        ArgumentException.ThrowIfNullOrEmpty(plainText);
        using var aes = CreateCipher();
        var length = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(length, aes.IV.Length);
        return Convert.ToBase64String([.. length, .. aes.IV, .. aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), aes.IV)]);
    }

    public static string DecryptStringAES(string cipherText)
    {
        ArgumentException.ThrowIfNullOrEmpty(cipherText);
        using var aes = CreateCipher();
        var bytes = Convert.FromBase64String(cipherText);
        using var stream = new MemoryStream(bytes);
        var vector = ReadByteArray(stream);
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes.AsSpan((int)stream.Position), vector));
    }

    /// <summary>Reads a length and that many bytes. The length comes from outside, so it is checked first.</summary>
    public static byte[] ReadByteArray(Stream s)
    {
        Span<byte> header = stackalloc byte[sizeof(int)];
        if (s.ReadAtLeast(header, header.Length, throwOnEndOfStream: false) < header.Length)
            throw new InvalidDataException("Stream did not contain properly formatted byte array");

        var length = BinaryPrimitives.ReadInt32LittleEndian(header);
        if (length < 0 || length > s.Length - s.Position)
            throw new InvalidDataException("Did not read byte array properly");

        var bytes = new byte[length];
        s.ReadExactly(bytes);
        return bytes;
    }

    private static Aes CreateCipher()
    {
        if (SALT.Length < MinSaltBytes)
            throw new CryptographicException($"The salt must be at least {MinSaltBytes} characters long.");

        var key = Rfc2898DeriveBytes.Pbkdf2(Namespace, SALT, KeyIterations, HashAlgorithmName.SHA1, KeyBytes);
        var aes = Aes.Create();
        aes.Key = key;
        CryptographicOperations.ZeroMemory(key);
        return aes;
    }
}
