using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Stagecore.Audio;

namespace Stagecore.Desktop;

/// <summary>
/// Carries the mixer's samples to the sound device. While there is none, or it has stopped asking for good,
/// they are drawn off in real time and dropped, so that the game plays on in silence.
/// </summary>
internal sealed class SoundOutput : IDisposable
{
    // The device does not tell. It holds three periods of 10 ms.
    private const double DeviceLatency = 0.03;
    private const double SilentLatency = 0.02;
    private const double GivenUpAfter = 1;

    private static readonly TimeSpan SilentPeriod = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan ClosingPatience = TimeSpan.FromSeconds(1);

    // Raylib's callback carries no context, and a process has one device.
    private static SoundOutput? open;

    private readonly Mixer mixer;
    private readonly IHostClock clock;
    private readonly Thread thread;
    private volatile bool closing;
    private double lastDevicePull = double.MinValue;

    public SoundOutput(Runtime runtime)
    {
        (mixer, clock) = (runtime.Mixer, runtime.HostClock);

        // Opening a device can take longer than the first frame may.
        thread = new Thread(Run) { Name = "Sound output", IsBackground = true };
        thread.Start();
    }

    public void Dispose()
    {
        closing = true;
        thread.Join(ClosingPatience);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void OnDevicePull(void* buffer, uint frames) =>
        open?.Fill(new Span<float>(buffer, (int)frames * Speaker.Channels));

    /// <summary>Without a sound card ALSA fills the terminal with a page of its attempts.</summary>
    private static unsafe void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    private void Fill(Span<float> buffer)
    {
        var now = clock.Seconds;
        Volatile.Write(ref lastDevicePull, now);
        mixer.Pull(buffer, now, DeviceLatency);
    }

    private unsafe void Run()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Warning("There is no sound device; the game runs silently.");
            StandInForDevice();
            return;
        }

        (open, lastDevicePull) = (this, clock.Seconds);
        var stream = Raylib.LoadAudioStream(Speaker.SampleRate, 32, Speaker.Channels);
        Raylib.SetAudioStreamCallback(stream, &OnDevicePull);
        Raylib.PlayAudioStream(stream);
        StandInForDevice();
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        open = null;
    }

    private void StandInForDevice()
    {
        for (var drawnUntil = clock.Seconds; !closing; Thread.Sleep(SilentPeriod))
        {
            var now = clock.Seconds;
            var frames = (int)((now - drawnUntil) * Speaker.SampleRate);
            drawnUntil += (double)frames / Speaker.SampleRate;
            if (now - Volatile.Read(ref lastDevicePull) > GivenUpAfter)
            {
                mixer.Skip(frames, now, SilentLatency);
            }
        }
    }
}
