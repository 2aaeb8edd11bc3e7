/*
 * Fills one ranking row from an entry: rank, picture, name, trophies, background and medal.
 * SetupEntry sets each part whichever way the choice falls, so a row can be filled again with
 * another entry. It calls SetMedalType only for rows that show a medal.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Menu.Leaderboard;

/// <summary>One row of a ranking. No screen shows one yet.</summary>
public sealed class LeaderboardEntryCard : Component
{
    private const int LastMedalRank = 3;

    public required Label rankText;
    public required Image profileIcon;
    public required Label playerNameText;
    public required Label trophyText;
    public required Image backgroundImage;
    public required Image medalIcon;
    public Sprite? goldMedalIcon;
    public Sprite? silverMedalIcon;
    public Sprite? bronzeMedalIcon;
    public Color playerHighlightColor = new(1, 0.78f, 0.3f);
    public Color normalColor = new(0.4f, 0.4f, 1);

    /// <summary>The player's own row is highlighted in place of any medal.</summary>
    public void SetupEntry(LeaderboardPlayerEntry entry, bool isPlayer)
    {
        rankText.Text = $"{entry.rank}";
        profileIcon.Sprite = entry.GetProfilePicture();
        (playerNameText.Text, playerNameText.IsLiteral) = (entry.playerName, true);
        trophyText.Text = $"{entry.trophies}";
        backgroundImage.Color = isPlayer ? playerHighlightColor : normalColor;

        // Rank 2 of another player gets the silver medal and rank 4 gets none. The player's own
        // row shows none even at rank 1.
        var hasMedal = !isPlayer && entry.rank <= LastMedalRank;
        medalIcon.SceneObject.SetActive(hasMedal);
        if (hasMedal)
        {
            SetMedalType(entry.rank);
        }
    }

    /// <summary>
    /// Only picks the picture; whether the icon is visible is decided in SetupEntry. Ranks without
    /// a medal clear the sprite.
    /// </summary>
    public void SetMedalType(int rank) => medalIcon.Sprite = rank switch
    {
        1 => goldMedalIcon,
        2 => silverMedalIcon,
        3 => bronzeMedalIcon,
        _ => null,
    };
}
