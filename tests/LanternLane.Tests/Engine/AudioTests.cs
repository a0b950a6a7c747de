using LanternLane.Tools.Sound;

namespace LanternLane.Tests.Engine;

public sealed class AudioTests
{
    /// <summary>
    /// A long sound is read a stretch at a time. Mixed in uneven pieces, past the end of several stretches and round the loop,
    /// it must sound exactly as the file holds it.
    /// </summary>
    [Fact]
    public void A_long_looping_sound_is_heard_whole_across_its_stretches_and_its_loop()
    {
        const int Frames = 300_000;
        static short Left(long frame) => (short)(frame % 20_000 - 10_000);

        using var folder = new TemporaryFolder();
        string file = Path.Combine(folder.Path, "long.wav");
        byte[] wav = WavFile.Create(channels: 2, Frames);
        Span<short> samples = WavFile.Samples(wav);
        for (int frame = 0; frame < Frames; frame++) (samples[2 * frame], samples[2 * frame + 1]) = (Left(frame), (short)-Left(frame));
        File.WriteAllBytes(file, wav);
        var sound = new Sound("long", file);
        Assert.True(sound.Streams);

        var mixer = new Mixer();
        mixer.Start(new Voice { Loop = true }, sound);
        long heard = 0;
        var random = new Random(1);
        while (heard < 2 * Frames + 12_345)
        {
            var buffer = new float[random.Next(1, 5000) * Mixer.Channels];
            mixer.Mix(buffer);
            for (int i = 0; i < buffer.Length; i += 2, heard++)
            {
                float expected = Left(heard % Frames) / (float)short.MaxValue;
                if (Math.Abs(buffer[i] - expected) > 1e-6f || Math.Abs(buffer[i + 1] + expected) > 1e-6f)
                    Assert.Fail($"frame {heard}: {buffer[i]}, {buffer[i + 1]} instead of {expected}, {-expected}");
            }
        }
    }
}
