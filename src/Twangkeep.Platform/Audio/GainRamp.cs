namespace Twangkeep.Platform.Audio;

/// <summary>A gain that slides to its goal within a hundredth of a second, since a jump would click.</summary>
internal record struct GainRamp(float Now, float Goal)
{
    private const float StepPerSample = 100f / AudioClip.SampleRate;

    public readonly float After(int samples) => Math.Clamp(Goal, Now - samples * StepPerSample, Now + samples * StepPerSample);
}
