using Homeground.Game.Football.Players;

namespace Homeground.Game.Football.Flow;

public sealed partial class GamplayManager
{
    private const float ModelScale = 1.4f;

    private bool playerGenerated;
    private int CurrentHome_Shoes;
    private Node? reservedKits;

    public required Template HomeCharacter { get; init; }

    public required Template AwayCharacter { get; init; }

    public required Template Referee { get; init; }

    /// <summary>The kits, by kit number.</summary>
    public required IReadOnlyList<Kit> AllPlayerUnifromTextures { get; init; }

    /// <summary>The boots; as many as there are kits, since the away team's go by its kit number.</summary>
    public required IReadOnlyList<Palette> AllPlayer_Shoes_Textures { get; init; }

    /// <summary>The skins, by skin colour.</summary>
    public required IReadOnlyList<Palette> PlayerBodyType0Materials { get; init; }

    public required IReadOnlyList<Palette> PlayerHairMaterials { get; init; }

    public required Node TeamDataParent { get; init; }

    /// <summary>The teams, by the number of the kit that each wears.</summary>
    public IReadOnlyList<TeamDataObject> TeamDataObjects { get; private set; } = [];

    public int CurrentHome_custume { get; set; }

    public int CurrentAway_custume { get; private set; }

    /// <summary>Gives every footballer a model, and answers whether they had none yet.</summary>
    public bool GenerateModels(float scale)
    {
        if (playerGenerated)
            return false;
        foreach (var player in matchController.AllPlayers)
            Spawn(player.HomePlayer ? HomeCharacter : AwayCharacter, player.ModelParent, scale);
        return playerGenerated = true;
    }

    public Node SpawnReferee(Node parent, float scale) => Spawn(Referee, parent, scale);

    /// <summary>Dresses both teams in their kits, and gives each footballer the looks of his record.</summary>
    public void PlayerCustomization()
    {
        Dress(matchController.HomeTeamPlayers, CurrentHome_custume, CurrentHome_Shoes);
        Dress(matchController.AwayTeamPlayers, CurrentAway_custume, CurrentAway_custume);
    }

    public void UpdateHomeUniform() =>
        UpdateUniformSelection(isHome: true, Prefs.GetIndex(PrefKeys.TournamentTeamID, TeamDataObjects.Count));

    /// <summary>Shows one side in a team's jersey, with the skin and hair of its captain.</summary>
    public void UpdateUniformSelection(bool isHome, int selectedTeamID)
    {
        var team = TeamDataObjects[selectedTeamID];
        var captain = team.TeamPlayers[team.PlayerCaptainID];
        foreach (var player in matchController.Team(isHome))
            Wear(player, captain, team.TeamJerseyHomeSprite, team.TeamJerseyAwaySprite);
    }

    private static Node Spawn(Template model, Node parent, float scale) => model.Spawn(parent, copy => copy.At(0, -1, 0).Scaled(scale));

    /// <summary>The first of a model's shapes is no style, and is left alone.</summary>
    private static void ShowStyle(IReadOnlyList<Node> shapes, int type)
    {
        for (var i = 1; i < shapes.Count; i++)
            shapes[i].Active = i == type + 1;
    }

    private void ChooseKits()
    {
        CurrentHome_custume = Prefs.GetIndex(PrefKeys.SelectedCustumeMain, AllPlayerUnifromTextures.Count);
        CurrentHome_Shoes = Prefs.GetIndex(PrefKeys.SelectedshoesMain, AllPlayer_Shoes_Textures.Count);
        do
            CurrentAway_custume = Dice.Index(AllPlayerUnifromTextures.Count);
        while (CurrentAway_custume == CurrentHome_custume);
        ReserveKits();
    }

    /// <summary>Has both teams' shirts made as soon as the kits are chosen, rather than in the picture where the teams walk out.</summary>
    private void ReserveKits()
    {
        reservedKits?.Destroy();
        var shirts = new ReservedArt([.. Shirts(CurrentHome_custume), .. Shirts(CurrentAway_custume)]) { ArePatterns = true };
        reservedKits = Node.Attach(new Node("Kits").Having(shirts));
    }

    /// <summary>The patterns of a kit's shirts, one for each number of the team that wears it, and the keeper's.</summary>
    private IEnumerable<Texture> Shirts(int kitNumber)
    {
        var kit = AllPlayerUnifromTextures[kitNumber];
        return TeamDataObjects[kitNumber].TeamPlayers.Select(record => kit.Numbered(record.PlayerNumber).Pattern)
            .Append(kit.Keeper.Pattern).OfType<Texture>();
    }

    private void Dress(IReadOnlyList<PlayerManager> team, int kitNumber, int boots)
    {
        var kit = AllPlayerUnifromTextures[kitNumber];
        foreach (var (player, record) in team.Zip(TeamDataObjects[kitNumber].TeamPlayers))
        {
            var model = Wear(player, record, kit.Numbered(record.PlayerNumber), AllPlayer_Shoes_Textures[boots]);
            if (player.IsGoalkeeper)
                model.Figure.Wear(kit.Keeper);
            ShowStyle(model.HairShapes, record.PlayerHairType);
            ShowStyle(model.BearedShapes, record.PlayerBeardType);
            ShowStyle(model.MouseTacheShapes, record.PlayerMoustachType);
        }
    }

    private PlayerInventry Wear(PlayerManager player, PlayerDataObject record, Palette kit, Palette boots)
    {
        var model = player.ModelParent.GetBelow<PlayerInventry>();
        model.Figure.Wear(kit);
        model.Figure.Wear(boots);
        model.Figure.Wear(PlayerBodyType0Materials[record.PlayerSkinColor]);
        model.Figure.Wear(PlayerHairMaterials[record.PlayerHairColor]);
        return model;
    }
}
