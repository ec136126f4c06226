/*
 * Writes the clips of the mall and the school as WAV files into the folder given, and prints
 * figures by which they can be compared. Run gathers the clips into one list and passes each to
 * WriteWav before it measures the loudness. A clip's name becomes its file name, so a second clip
 * of that name would replace the first.
 */
using Varnholt.Scenes;

namespace Varnholt.Playtest;

/// <summary>The "sounds" verb.</summary>
static class SoundExport
{
    public static void Run(PlayOptions options, string[] args)
    {
        if (args is not [var folder])
            throw new PlaytestFailure("sounds needs a folder for its files.");
        Directory.CreateDirectory(folder);
        SoundClip[] clips =
        [
            .. Effects.Clips,
            .. PlaceSounds.Clips,
            Music.Mall,
            Music.Weekly,
            .. SchoolEffects.Clips,
            .. SchoolPlaceSounds.Clips,
            SchoolMusic.Campus,
        ];
        foreach (var clip in clips)
        {
            WriteWav(Path.Combine(folder, $"{clip.Name}.wav"), clip.Samples);
            double rms = Math.Sqrt(clip.Samples.Average(sample => sample * sample));
            Console.WriteLine(
                $"{clip.Name}: {clip.Seconds:0.00} s, peak {clip.Samples.Max(Math.Abs):0.00}, rms {rms:0.000}"
            );
        }
        Console.WriteLine($"sounds: {clips.Length}");
    }

    static void WriteWav(string path, float[] samples)
    {
        // The types of these constants set how many bytes the header gets: a short writes two, an
        // int four. Changing one would shift every field after it.
        const short Uncompressed = 1;
        const short Channels = 1;
        const short BytesPerSample = 2;
        const int FormatBytes = 16;
        const int HeaderBytesAfterLength = 36;

        using var file = new BinaryWriter(File.Create(path));
        // A u8 literal is written as bare bytes, where a string would get a length in front.
        file.Write("RIFF"u8);
        file.Write(HeaderBytesAfterLength + samples.Length * BytesPerSample);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Uncompressed);
        file.Write(Channels);
        file.Write(SoundClip.SampleRate);
        file.Write(SoundClip.SampleRate * BytesPerSample);
        file.Write(BytesPerSample);
        // The product is an int, and without the cast would take four bytes instead of two.
        file.Write((short)(8 * BytesPerSample));
        file.Write("data"u8);
        file.Write(samples.Length * BytesPerSample);
        // Samples are expected between -1 and 1; the cast drops the fraction, so 0.5 becomes
        // 16383.
        foreach (float sample in samples)
            file.Write((short)(sample * short.MaxValue));
    }
}
