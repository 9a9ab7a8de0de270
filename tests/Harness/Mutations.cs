using CsCheck;

namespace Tumblewick.Tests;

/// <summary>
/// Damaged copies of a good input, the way files and replies go wrong: bytes flipped, cut short, doubled or dropped, and the
/// input's own pieces copied to other places, which keeps much of its syntax so that a reader gets past its first check.
/// </summary>
public static class Mutations
{
    /// <summary>The variable that sets how many damaged inputs each test tries, for a full run.</summary>
    public const string CountVariable = "TUMBLEWICK_MUTATIONS";

    /// <summary>How many damaged inputs each test tries: a few hundred, or as many as <see cref="CountVariable"/> says.</summary>
    public static int Count =>
        int.TryParse(Environment.GetEnvironmentVariable(CountVariable), System.Globalization.CultureInfo.InvariantCulture, out var count) && count > 0
            ? count
            : 400;

    public static Gen<byte[]> Of(byte[] good) =>
        Gen.Int[1, 4].SelectMany(count => Step(good).Array[count]).Select(steps => steps.Aggregate(good, (bytes, step) => step(bytes)));

    public static Gen<string> Of(string good) => Of(System.Text.Encoding.UTF8.GetBytes(good)).Select(System.Text.Encoding.UTF8.GetString);

    private static Gen<Func<byte[], byte[]>> Step(byte[] good) => Gen.OneOf(
        Gen.Select(Gen.Int[0, int.MaxValue], Gen.Byte, (at, value) => (Func<byte[], byte[]>)(bytes => Flip(bytes, at, value))),
        Gen.Int[0, int.MaxValue].Select(at => (Func<byte[], byte[]>)(bytes => bytes[..(bytes.Length == 0 ? 0 : at % bytes.Length)])),
        Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[1, 16], (at, length) => (Func<byte[], byte[]>)(bytes => Drop(bytes, at, length))),
        Gen.Select(Gen.Int[0, int.MaxValue], Gen.Int[0, int.MaxValue], Gen.Int[1, 40],
            (from, to, length) => (Func<byte[], byte[]>)(bytes => Copy(bytes, from, to, length))),
        Gen.Select(Gen.Int[0, int.MaxValue], Gen.OneOf(Specials),
            (at, text) => (Func<byte[], byte[]>)(bytes => Insert(bytes, at, System.Text.Encoding.UTF8.GetBytes(text)))));

    /// <summary>Texts that readers trip on: signs, huge and odd numbers, markup, escapes.</summary>
    private static readonly string[] Specials =
        ["-", "-1", "0", "99999999999", "2147483648", "NaN", "1e309", "\"", "<", ">", "&", "]]>", "\\u0000", "\0", "null", "{", "}", "[", ",", ":", "é", "\uFFFD"];

    private static byte[] Flip(byte[] bytes, int at, byte value)
    {
        if (bytes.Length == 0)
        {
            return bytes;
        }

        var copy = (byte[])bytes.Clone();
        copy[at % copy.Length] = value;
        return copy;
    }

    private static byte[] Drop(byte[] bytes, int at, int length)
    {
        if (bytes.Length == 0)
        {
            return bytes;
        }

        var start = at % bytes.Length;
        return [.. bytes[..start], .. bytes[Math.Min(bytes.Length, start + length)..]];
    }

    private static byte[] Copy(byte[] bytes, int from, int to, int length)
    {
        if (bytes.Length == 0)
        {
            return bytes;
        }

        var start = from % bytes.Length;
        var piece = bytes[start..Math.Min(bytes.Length, start + length)];
        return Insert(bytes, to, piece);
    }

    private static byte[] Insert(byte[] bytes, int at, byte[] piece)
    {
        var place = bytes.Length == 0 ? 0 : at % (bytes.Length + 1);
        return [.. bytes[..place], .. piece, .. bytes[place..]];
    }
}
