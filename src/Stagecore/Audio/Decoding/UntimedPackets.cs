using NVorbis.Contracts;

namespace Stagecore.Audio;

/// <summary>
/// The packets of an Ogg stream without their time stamps. The decoder trims its last packet by them, and spins for ever
/// when a damaged file asks it to trim more than that packet holds.
/// </summary>
internal sealed class UntimedPackets(IPacketProvider packets) : IPacketProvider
{
    public bool CanSeek => false;

    public int StreamSerial => packets.StreamSerial;

    public IPacket? GetNextPacket() => Untimed(packets.GetNextPacket());

    public IPacket? PeekNextPacket() => Untimed(packets.PeekNextPacket());

    public long GetGranuleCount() => packets.GetGranuleCount();

    public long SeekTo(long granulePos, int preRoll, GetPacketGranuleCount getPacketGranuleCount) => throw new NotSupportedException();

    private static IPacket? Untimed(IPacket? packet)
    {
        (packet as NVorbis.DataPacket)?.GranulePosition = null;
        return packet;
    }
}
