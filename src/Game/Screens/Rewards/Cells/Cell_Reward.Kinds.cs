/*
 * Turns a reward into a picture, an amount and a rarity colour on a cell. UpdateCellFromReward
 * looks up the reward's definition by its type and id and passes it to the method for that kind,
 * which callers holding the definition can also call directly. Each of those sets the picture
 * first. Most then end in ShowAmount, for things that are counted, or ShowSingleItem, for things
 * that are won whole. Nothing resets a cell beforehand, so whatever a kind doesn't set remains
 * from its earlier use.
 */
namespace Zolt.Game;

// How each kind of reward fills a cell.
public partial class Cell_Reward
{
    private const float PictureInset = 16;

    /// <summary>A type without a picture of its own, "coach" among them, leaves the cell as it is.</summary>
    /// <exception cref="KeyNotFoundException">The currency or stat is unknown.</exception>
    public static void UpdateCellFromReward(Cell_Reward cell, RewardData reward, GameBooter? gameBooter = null)
    {
        // The shared instance is used only when the caller passes none, as the challenge track
        // does.
        var booter = gameBooter ?? GameBooter.Instance;
        switch (reward.Type)
        {
            case "currency":
                UpdateCellFromCurrency(cell, reward, booter.GetCurrency(reward.Id), booter.Rarity);
                break;
            case "stat":
                UpdateCellFromStat(cell, reward, booter.GetStat(reward.Id), booter.Rarity);
                break;
            case "gear":
                // Gear is looked up in the backend's configuration, unlike the kinds that come
                // from the booter or the resource library.
                var gear = GameServices.GameBackend.GameConfiguration().GetGearDefinition(reward.Id);
                UpdateCellFromGear(cell, reward, gear, booter.Rarity);
                break;
            case "skin":
                UpdateCellFromSkin(cell, reward, ResourceLibrary.GetSkin(reward.Id), booter.Rarity);
                break;
            case "emoji":
                UpdateCellFromEmoji(cell, reward, ResourceLibrary.GetEmoji(reward.Id), booter.Rarity);
                break;
            // Both chest types share one lookup and one look.
            case "chest" or "chance_chest":
                UpdateCellFromChest(cell, reward, booter.Chests.GetChest(reward.Id), booter.Rarity);
                break;
            case "flag":
                UpdateCellFromFlag(cell, reward, booter.Meta.GetData(reward.Id), booter.Rarity);
                break;
            case "league":
                UpdateCellFromLeague(cell, reward, booter.Leagues.GetLeague(reward.Id), booter.Rarity);
                break;
        }
    }

    public static void UpdateCellFromCurrency(Cell_Reward cell, RewardData data, CurrencyScriptable currency, RarityScriptable rarity)
    {
        // The sprite depends on the amount, so a large sum can have a different picture from a
        // small one.
        cell.SetIcon(currency.GetSprite(data.Amount));
        cell.ShowAmount(data, rarity);
    }

    public static void UpdateCellFromStat(Cell_Reward cell, RewardData data, StatScriptable stat, RarityScriptable rarity)
    {
        cell.SetIcon(stat.Icon);
        cell.ShowAmount(data, rarity);
    }

    public static void UpdateCellFromGear(Cell_Reward cell, RewardData data, GearDefinition? gear, RarityScriptable rarity)
    {
        // Without a presentation the old picture stays, but the amount and colour are still
        // updated.
        if (gear.PresentationAsset() is { } presentation)
        {
            cell.SetIcon(presentation.Icon);
        }

        cell.ShowAmount(data, rarity);
    }

    public static void UpdateCellFromSkin(Cell_Reward? cell, RewardData? data, SkinScriptable? skin, RarityScriptable rarity)
    {
        if (cell == null || data == null || skin == null)
        {
            // Missing data is reported and the cell is left untouched, so a bad reward doesn't
            // stop the rest of the screen from being filled.
            ReportMissing("error_skin_cell", cell, data, 's', skin);
            return;
        }

        cell.SetIcon(skin.Icon);
        cell.ShowSingleItem(data, rarity);
    }

    public static void UpdateCellFromEmoji(Cell_Reward cell, RewardData data, EmojiData? emoji, RarityScriptable rarity)
    {
        // An emoji with a sheet is animated. One that is unknown or has no sheet gets the general
        // emoji icon instead.
        if (emoji?.SpriteSheet is { } sheet)
        {
            cell.SetupSpritePlayer(sheet, emoji.Duration, emoji.FramesOnX, emoji.FramesOnY, emoji.TotalFrames);
        }
        else
        {
            cell.SetIcon(Art.Get("icon_emoji"));
        }

        cell.ShowSingleItem(data, rarity);
    }

    public static void UpdateCellFromChest(
        Cell_Reward cell, RewardData data, ChestScriptable.ChestDisplay? chest, RarityScriptable rarity)
    {
        // An unknown chest clears the picture, but the tile still takes its rarity's colour.
        cell.SetIcon(chest?.Preview);
        cell.ShowSingleItem(data, rarity);
    }

    /// <summary>
    /// UpdateCellFromReward has no case for coaches, so a caller that wants one pictured must fetch
    /// it and call this directly.
    /// </summary>
    public static void UpdateCellFromCoach(Cell_Reward cell, RewardData data, CoachScriptable coach, RarityScriptable rarity)
    {
        cell.SetIcon(coach.GetIcon(data.Rarity));
        cell.ShowSingleItem(data, rarity);
    }

    public static void UpdateCellFromFlag(Cell_Reward? cell, RewardData? data, FlagMetaData? flag, RarityScriptable rarity)
    {
        if (cell == null || data == null || flag == null)
        {
            ReportMissing("error_flag_cell", cell, data, 'f', flag);
            return;
        }

        cell.SetIcon(flag.Icon);
        cell.ShowSingleItem(data, rarity);
    }

    /// <summary>A league has no rarity, and its badge overhangs the tile.</summary>
    public static void UpdateCellFromLeague(
        Cell_Reward cell, RewardData data, LeagueScriptable.LeagueDisplay? league, RarityScriptable rarity)
    {
        cell.SetIcon(league?.Icon);
        cell.SetAmount("");
        // Negative margins push the picture outside its bounds, by 28 at the left, right and top
        // but only 8 at the bottom. The tile's colour isn't touched.
        cell.FitToSize(-28, -28, -28, -8);
    }

    private static void ReportMissing(string eventName, Cell_Reward? cell, RewardData? data, char kind, object? presentation)
    {
        static char Has(object? value) => value != null ? 't' : 'f';
        // Packs what was present into one string. A skin reward with id "fox" whose skin is
        // missing gives "c_t,s_f,d_t|fox"; with null data the part after the bar is empty.
        var message = $"c_{Has(cell)},{kind}_{Has(presentation)},d_{Has(data)}|{data?.Id}";
        GameServices.Analytics.CustomEvent(eventName, "message", message);
    }

    private void ShowAmount(RewardData data, RarityScriptable rarity)
    {
        // The invariant culture keeps the number's form the same on each device, such as "x250".
        // The picture's margins are not changed here, unlike in ShowSingleItem.
        SetAmount(FormattableString.Invariant($"x{data.Amount}"));
        SetBgColour(rarity.GetPrimaryColour(data.Rarity));
    }

    private void ShowSingleItem(RewardData data, RarityScriptable rarity)
    {
        // The empty text removes an amount left by an earlier reward, and the even margins then
        // let the picture use the space.
        SetAmount("");
        SetBgColour(rarity.GetPrimaryColour(data.Rarity));
        FitToSize(PictureInset, PictureInset, PictureInset, PictureInset);
    }
}
