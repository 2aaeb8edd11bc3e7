/*
 * Draws one heart for each full ten points and takes them away from the end of the row. Initialize
 * sets the counts and builds the row anew, so it can be called again at any time. A castle's fall
 * destroys the hearts but leaves CurrentHearts as it was, and the row stays empty until the next
 * Initialize.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Game.Battle.Match.Hud;

/// <summary>A row of hearts for the base's points. The fall of either side's castle clears it.</summary>
public sealed class BaseHealthBar : Component
{
    public const int PointsPerHeart = 10;

    public required Template heartTemplate;
    public required Transform heartContainer;

    private readonly List<SceneObject> hearts = [];

    public int MaxHearts { get; private set; }

    public int CurrentHearts { get; private set; }

    public void Initialize(int baseHealth)
    {
        // Whole-number division: 95 points give 9 hearts, and the remaining 5 show nothing.
        MaxHearts = CurrentHearts = baseHealth / PointsPerHeart;
        CreateHearts();
    }

    public void RemoveHeart()
    {
        // On an empty row nothing happens, so the count drops only together with a heart that was
        // really removed.
        if (hearts is [.., var last])
        {
            hearts.Remove(last);
            last.Destroy();
            CurrentHearts--;
        }
    }

    protected override void OnEnable() => EventBus.Subscribe<BaseDestroyedEvent>(OnBaseDestroyed);

    protected override void OnDisable() => EventBus.Unsubscribe<BaseDestroyedEvent>(OnBaseDestroyed);

    private void CreateHearts()
    {
        // The loop below counts up from the hearts already in the list, so old ones must go first
        // or they would be kept.
        DestroyHearts();
        while (hearts.Count < CurrentHearts)
        {
            hearts.Add(heartTemplate.Create(heartContainer));
        }
    }

    private void OnBaseDestroyed(BaseDestroyedEvent _) => DestroyHearts();

    private void DestroyHearts()
    {
        hearts.ForEach(heart => heart.Destroy());
        hearts.Clear();
    }
}
