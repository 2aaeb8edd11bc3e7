using Twangkeep.Platform.Audio;
using Signal = System.Collections.Generic.IEnumerable<float>;

namespace Twangkeep.Content.Sounds;

/// <summary>
/// The raw stuff of sound, as lazy streams of samples. A source is endless until an envelope gives it a length. Times are
/// seconds and frequencies hertz.
/// </summary>
public static class Signals
{
    private const float Tick = 1f / AudioClip.SampleRate;

    /// <summary>A tone with the given strengths of its harmonics, the fundamental's first.</summary>
    public static Signal Tone(Func<float, float> hertzAt, params float[] harmonics)
    {
        var phase = 0f;
        for (var i = 0; ; i++)
        {
            // Each harmonic's sine follows from the two below it, which spares all but one call.
            var (sine, cosine) = MathF.SinCos(phase * MathF.Tau);
            var (below, sum) = (0f, 0f);
            foreach (var strength in harmonics)
            {
                sum += strength * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }

            yield return sum;
            phase = (phase + hertzAt(i * Tick) * Tick) % 1;
        }
    }

    public static Signal Sine(float hertz) => Tone(_ => hertz, 1);

    /// <summary>A frequency that has all but reached its goal after the given time.</summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => to + (from - to) * MathF.Exp(-3 * time / seconds);

    /// <summary>A frequency with a vibrato that sets in gradually, as a player's does.</summary>
    public static Func<float, float> Wavering(float hertz, float depth) =>
        time => hertz * (1 + depth * MathF.Min(1, time * 2.5f) * MathF.Sin(time * 5.5f * MathF.Tau));

    /// <summary>A frequency that shakes fast at first and then settles, as a spring does.</summary>
    public static Func<float, float> Quivering(float hertz, float depth) =>
        time => hertz * (1 + depth * MathF.Exp(-5 * time) * MathF.Cos(time * 17.5f * MathF.Tau));

    /// <summary>Noise around a frequency; a higher sharpness makes it narrower, from a hiss to a whistle.</summary>
    public static Signal Noise(Func<float, float> hertzAt, float sharpness = 1)
    {
        var scatter = new Scatter((uint)hertzAt(0));
        var (band, low) = (0f, 0f);
        for (var i = 0; ; i++)
        {
            // A state-variable filter, in the form that is stable at any frequency.
            var tuning = MathF.Tan(MathF.PI * hertzAt(i * Tick) * Tick);
            var output = (band + tuning * (scatter.Around(1) - low)) / (1 + tuning * (tuning + 1 / sharpness));
            (band, low) = (2 * output - band, low + 2 * tuning * output);
            yield return output * 0.5f / MathF.Sqrt(tuning * sharpness);
        }
    }

    extension(Signal signal)
    {
        /// <summary>The envelope of something struck: a quick rise, then a dying away that ends in silence.</summary>
        public Signal Struck(float seconds, float attack = 0.002f) =>
            signal.Shaped(seconds, time => MathF.Min(1, time / attack) * Cube(1 - time / seconds));

        /// <summary>The envelope of something blown: it rises, is held, and falls silent at the end.</summary>
        public Signal Held(float seconds, float attack, float release) =>
            signal.Shaped(seconds, time => Scalar.SmoothStep(time / attack) * Scalar.SmoothStep((seconds - time) / release));

        public Signal Times(float level) => signal.Select(sample => sample * level);

        public Signal After(float seconds) => Enumerable.Repeat(0f, (int)(seconds / Tick)).Concat(signal);

        /// <summary>Rounds off the peaks, which adds the harmonics that let small speakers carry a low sound.</summary>
        public Signal Driven(float drive) => signal.Select(sample => MathF.Tanh(sample * drive));

        /// <summary>Adds the signal to a buffer from a time on, as far as there is room.</summary>
        public void AddTo(float[] buffer, float start = 0)
        {
            var index = (int)(start / Tick);
            foreach (var sample in signal.Take(buffer.Length - index))
            {
                buffer[index++] += sample;
            }
        }

        private Signal Shaped(float seconds, Func<float, float> levelAt) =>
            signal.Take((int)(seconds / Tick)).Select((sample, i) => sample * levelAt(i * Tick));
    }

    /// <summary>Signals of limited length, sounding together.</summary>
    public static Signal Together(params IEnumerable<Signal> signals)
    {
        var parts = signals.Select(signal => signal.GetEnumerator()).ToList();
        while (true)
        {
            parts.RemoveAll(static part => !part.MoveNext());
            if (parts.Count == 0)
            {
                yield break;
            }

            var sum = 0f;
            foreach (var part in parts)
            {
                sum += part.Current;
            }

            yield return sum;
        }
    }

    private static float Cube(float value) => value * value * value;
}
