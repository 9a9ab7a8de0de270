using System.Text;

namespace XOR;

/// <summary>
/// Scrambles the stored record so that it can't be edited at a glance; it is no protection against anyone who tries.
/// The two directions undo each other. Saving uses <see cref="Decrypt"/> and loading <see cref="Encrypt"/>.
/// </summary>
public static class XOREncryption
{
    /// <summary>The key from the services settings. A record can only be read with the key that wrote it.</summary>
    public static byte[] encryptKey => Encoding.UTF8.GetBytes(ServiceSettings.Current.ScramblerKey);

    public static byte[] Encrypt(byte[] data, byte[] key) =>
        [.. data.Select((value, i) => (byte)(key.Length + (value ^ key[i % key.Length])))];

    public static byte[] Decrypt(byte[] data, byte[] key) =>
        [.. data.Select((value, i) => (byte)((value - key.Length) ^ key[i % key.Length]))];
}
