using Twangkeep.Platform.Tweens;

namespace Twangkeep.Content.Scenes.Menu.Tutorial;

/// <summary>Where something is at each moment of a clip. It waits at its first stop before, and at its last one after.</summary>
/// <param name="stops">In order of time. Each is reached in an arc that rises <c>Hop</c> above the straight way.</param>
internal sealed class Route(Ease ease, params (float Time, float X, float Y, float Hop)[] stops)
{
    public float TimeOf(Index stop) => stops[stop].Time;

    public Vector2 PlaceOf(Index stop) => new(stops[stop].X, stops[stop].Y);

    public Vector2 At(float time)
    {
        var next = 1;
        while (next < stops.Length - 1 && TimeOf(next) < time)
        {
            next++;
        }

        var share = ease.Evaluate((time - TimeOf(next - 1)) / (TimeOf(next) - TimeOf(next - 1)));
        return Vector2.Lerp(PlaceOf(next - 1), PlaceOf(next), share) + new Vector2(0, stops[next].Hop * 4 * share * (1 - share));
    }
}
