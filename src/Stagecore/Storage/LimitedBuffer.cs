namespace Stagecore.Storage;

/// <summary>
/// Gathers bytes from outside up to a limit. Memory follows the bytes that came: a length that was announced is only a
/// ceiling, since a source may announce much and send little. The pieces are never copied to grow, so whatever a source
/// sends costs its limit once at most, and they are never lent out, so a socket that remembers the last buffer it filled
/// cannot keep them alive.
/// </summary>
public sealed class LimitedBuffer
{
    private const int FirstPiece = 64 * 1024;

    /// <summary>Large enough to be allocated apart from short-lived objects, and so never copied by a collection.</summary>
    private const int LaterPiece = 1024 * 1024;

    private readonly long limit;
    private readonly long announced;
    private readonly List<byte[]> filled = [];
    private byte[] piece;
    private int used;
    private bool isInAnnounced;

    /// <param name="expected">The length that the source announces; 0 when it names none.</param>
    /// <exception cref="IOException">The announced length is above the limit.</exception>
    public LimitedBuffer(long expected, long limit)
    {
        SizeLimits.Check(expected, limit);
        this.limit = limit;
        announced = Math.Max(expected, 0);
        isInAnnounced = announced is > 0 and <= FirstPiece;
        piece = new byte[isInAnnounced ? announced : Math.Min(FirstPiece, limit)];
    }

    public long Length { get; private set; }

    /// <exception cref="IOException">The bytes would grow past the limit; none of them is taken.</exception>
    public void Append(ReadOnlySpan<byte> bytes)
    {
        SizeLimits.Check(Length + bytes.Length, limit);
        if (!isInAnnounced && announced > 0 && Length + bytes.Length <= announced && (Length + bytes.Length) * 2 >= announced)
        {
            MoveIntoAnnounced();
        }

        while (bytes.Length > 0)
        {
            if (used == piece.Length)
            {
                filled.Add(piece);
                piece = new byte[Math.Min(LaterPiece, limit - Length)];
                used = 0;
            }

            var count = Math.Min(bytes.Length, piece.Length - used);
            bytes[..count].CopyTo(piece.AsSpan(used));
            used += count;
            Length += count;
            bytes = bytes[count..];
        }
    }

    /// <summary>The bytes in one array; the announced one itself when they filled it exactly.</summary>
    public byte[] ToArray()
    {
        if (filled.Count == 0 && used == piece.Length)
        {
            return piece;
        }

        var whole = new byte[Length];
        CopyTo(whole);
        return whole;
    }

    /// <summary>Lets go of every byte, for an owner that may itself be held for a while after it is done with them.</summary>
    public void Clear()
    {
        filled.Clear();
        (piece, used, Length) = ([], 0, 0);
    }

    /// <summary>
    /// Once half of an announced length has come, the rest is likely to follow, and the bytes move into one array of that
    /// length: it costs twice what came at most, and a body that fills it needs no copy at the end.
    /// </summary>
    private void MoveIntoAnnounced()
    {
        var whole = new byte[announced];
        CopyTo(whole);
        filled.Clear();
        piece = whole;
        used = (int)Length;
        isInAnnounced = true;
    }

    private void CopyTo(byte[] target)
    {
        var at = 0;
        foreach (var full in filled)
        {
            full.CopyTo(target, at);
            at += full.Length;
        }

        piece.AsSpan(0, used).CopyTo(target.AsSpan(at));
    }
}
