using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Rewards;

/// <summary>Flies a burst of coins from the battlefield to the coin counter. They are for show and add nothing to it.</summary>
public sealed class CurrencyParticleManager : Singleton<CurrencyParticleManager>
{
    public required Canvas canvas;
    public required Template<CurrencyParticle> currencyTemplate;
    public Sprite? currencySprite;

    /// <summary>Twice as many coins may lie idle.</summary>
    public int poolSize = 50;

    public int particleCount = 10;
    public float spawnRadius = 50;
    public float delayBetweenParticles = 0.05f;
    public RectTransform? targetPoint;

    private Pool<CurrencyParticle> Pool => field ??= new(
        CreateCoin,
        coin => coin.SceneObject.SetActive(true),
        coin => coin.SceneObject.SetActive(false),
        coin => coin.SceneObject.Destroy(),
        poolSize,
        maxIdle: 2 * poolSize);

    /// <param name="customParticleCount">0 or less sends <see cref="particleCount"/>.</param>
    public void SendCurrencyBetweenUIElements(Vector2 worldPosition, int customParticleCount)
    {
        if (targetPoint is null)
        {
            Log.Error("Target point is not assigned in CurrencyParticleManager!");
            return;
        }

        var start = canvas.Transform.ToLocal(OnScreen(worldPosition) * Screen.Size);
        StartRoutine(Send(start, canvas.Transform.ToLocal(targetPoint.Position), customParticleCount));
    }

    /// <summary>The same, for a target that is anchored to the canvas's middle.</summary>
    public void SendCurrencySimple(Vector2 worldPosition, int customParticleCount)
    {
        if (targetPoint is not null)
        {
            var start = (OnScreen(worldPosition) - new Vector2(0.5f)) * canvas.RectTransform.Size;
            StartRoutine(Send(start, targetPoint.AnchoredPosition, customParticleCount));
        }
    }

    /// <summary>In viewport coordinates; a point off screen moves to the nearest edge.</summary>
    private static Vector2 OnScreen(Vector2 worldPosition) =>
        Vector2.Clamp(Camera.Main.WorldToViewport(worldPosition), Vector2.Zero, Vector2.One);

    private CurrencyParticle CreateCoin()
    {
        var coin = currencyTemplate.Create(canvas.Transform);
        coin.Initialize(Pool);
        return coin;
    }

    private IEnumerator<Wait> Send(Vector2 start, Vector2 target, int count)
    {
        for (var left = count > 0 ? count : particleCount; left > 0; left--)
        {
            Pool.Get().Show(start + Dice.InUnitCircle() * spawnRadius, target, currencySprite);
            yield return Wait.Seconds(delayBetweenParticles);
        }
    }
}
