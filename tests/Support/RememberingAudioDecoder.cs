using System.Collections.Concurrent;
using System.Security.Cryptography;
using Stagecore.Audio;

namespace TestSupport;

/// <summary>Decodes each song once for the whole test run. Waveforms never change, so no test can leave a mark on another.</summary>
public sealed class RememberingAudioDecoder : AudioDecoder
{
    private const int SmallestWorthKeeping = 100_000;

    private static readonly ConcurrentDictionary<string, Lazy<Waveform>> Decoded = new();

    public override Waveform Decode(byte[] file, SampleBudget? budget = null)
    {
        if (file.Length < SmallestWorthKeeping)
        {
            return base.Decode(file, budget);
        }

        // A copy that is remembered still counts against the set it is decoded for.
        var waveform = Decoded.GetOrAdd(Convert.ToHexString(SHA256.HashData(file)), _ => new(() => base.Decode(file))).Value;
        budget?.Take((long)waveform.Samples.Length * sizeof(short));
        return waveform;
    }
}
