namespace Zolt.Content;

/// <summary>Gathers what the player sees for each id of the backend into the resource database and the game scene.</summary>
public static class GameCatalogue
{
    public const string SceneKey = State_LoadGame.SceneKey;

    public static void Register()
    {
        Assets.RegisterData(ResourceLibrary.DatabaseKey, CreateDatabase);
        Assets.RegisterTemplate(SceneKey, () => new Node(SceneKey).With(CreateBooter()));
        Assets.RegisterTemplate(RenderSettingsManager.TemplateKey, TrackThemes.CreateRenderSettingsManager);
    }

    private static ResourceDatabaseScriptable CreateDatabase()
    {
        var database = CollectDatabase();

        // What the models stand on has been made by now, on this thread; building them can go on beside the game.
        Models.BuildAllAhead();
        return database;
    }

    private static ResourceDatabaseScriptable CollectDatabase() => new()
    {
        Name = ResourceLibrary.DatabaseKey,
        Themes = TrackThemes.Themes,
        Slices = TrackThemes.Slices,
        GearPresentationAssets = GearCatalogue.All,
        Skins = Skins.All,
        Poofs = CharacterEffects.CreatePoofs(),
        TransitionEffects = CharacterEffects.CreateTransitions(),
        Emojis = EmojiCatalogue.Create(),
        Sprite = [.. Art.Names.Select(Art.Get)],
    };

    private static GameBooter CreateBooter() => new()
    {
        LevelConfigs = [TrackThemes.CreateBenchmarkLevel()],
        Currencies = CurrencyCatalogue.Create(),
        Stats = StatCatalogue.CreateStats(),
        Coaches = StatCatalogue.CreateCoaches(),
        Rarity = RarityCatalogue.Create(),
        Chests = ChestCatalogue.Create(),
        Leagues = LeagueCatalogue.Create(),
        Meta = UnlockCatalogue.Create(),
    };
}
