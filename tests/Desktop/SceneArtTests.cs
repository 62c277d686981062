/*
 * Checks that SceneArt.Of finds, before anything is drawn, the textures and joined mesh sets a
 * scene will need. Each test spawns nodes, collects the art once, and then brings about what would
 * be drawn later, such as a first draw, a cheer or another frame. What turns up then must already
 * be in the art collected.
 */
using Homeground.Content.Art.Crowds;
using Homeground.Content.Art.Meshes;
using Homeground.Content.Art.Painting;
using Homeground.Content.Art.People;
using Homeground.Content.Art.TableTennis;
using Homeground.Desktop.Rendering;
using Homeground.Game.TableTennis.Crowd;

namespace Homeground.Tests.Desktop;

public sealed class SceneArtTests : EmptyStage
{
    private static readonly Texture Banner = PaintedSprite.Texture("Banner", 64, 32, sketch => sketch.Fill(Color.White));
    private static readonly PaintedSprite Trophy = new("Trophy", sketch => sketch.Fill(Color.White));
    private static readonly Mesh Podium = MeshBuilder.Build(mesh => mesh.Box(Vector3.Zero, Vector3.One));

    [Fact]
    public void WhatAHiddenNodeWillShowIsInTheScenesArt()
    {
        var card = new SpriteCard { Sprite = Trophy, Size = new Vector2(2, 1) };
        Spawn(new Node("Celebration").Having(new Model(Podium, new Coating { Texture = Banner }), card).Inactive());

        var art = SceneArt.Of(Run.Scenes.Roots, isSoftware: true);

        Assert.Contains((Banner, false), art.Textures);
        // A set built here is found among those collected, so mesh sets compare by the meshes in
        // them and not by reference.
        Assert.Contains(new MeshSet([Podium]), art.Meshes);

        // A card makes its texture as it is first drawn; the one found beforehand must be the one it draws with.
        card.Emit(new QuadBatch(), Matrix4x4.Identity);
        Assert.Contains((card.Coating.Texture!, false), art.Textures);
    }

    [Fact]
    public void AFiguresMeshesAreJoinedFromThePartsItWearsAtEachLevelItIsDrawnWith()
    {
        var player = Humanoid.Build(Look.Invent(3) with { Hat = HatStyle.Cap });
        // Takes the first part without children, after skipping the figure's own node, and
        // switches it off. The joined sets must then leave it out.
        var hat = player.Node.Subtree().Skip(1).First(node => node.Find<FigurePart>() is not null && node.Children.Count == 0);
        hat.Active = false;
        player.CastsShadow = false;
        var member = Humanoid.Build(Look.Invent(4));
        member.IsAlwaysCoarse = true;
        // The whole stand is inactive and its figures are still collected, whereas a part switched
        // off within a figure is not.
        Spawn(new Node("Stand").Inactive().With(player, member));

        var art = SceneArt.Of(Run.Scenes.Roots, isSoftware: true);

        // Rebuilds the expected sets from the parts still worn; the player must have one for each
        // of the three levels that software uses.
        var worn = player.Node.Subtree().Where(node => node != hat).Select(node => node.Find<FigurePart>()).OfType<FigurePart>().ToList();
        Assert.Contains(new MeshSet([.. worn.Select(part => part.Medium)]), art.Meshes);
        Assert.Contains(new MeshSet([.. worn.Select(part => part.Coarse)]), art.Meshes);
        Assert.Contains(new MeshSet([.. worn.Select(part => part.Sketchy)]), art.Meshes);
        var crowd = member.Node.AllBelow<FigurePart>().ToList();
        Assert.Contains(new MeshSet([.. crowd.Select(part => part.Sketchy)]), art.Meshes);
        // A figure that is always coarse never needs its Medium set, so collecting it would be
        // wasted work.
        Assert.DoesNotContain(new MeshSet([.. crowd.Select(part => part.Medium)]), art.Meshes);
        Assert.Contains((player.Pattern!, true), art.Textures);
    }

    [Fact]
    public void ACrowdsCheeringSheetIsInTheArtBeforeItFirstCheers()
    {
        // The crowd reads this variable through the lambda, so setting it later starts the
        // cheering at the next tick.
        var cheers = false;
        var rows = MeshBuilder.Build(mesh => CrowdCards.AddRow(mesh, Vector3.Zero, Vector3.UnitX * 4, 0.5f, new Dice(1)));
        var fronts = Spawn(CrowdCards.Build(rows, Color.White, () => cheers)).Components.OfType<Model>().First().Coating;
        Driver.Tick();
        var art = SceneArt.Of(Run.Scenes.Roots, isSoftware: true);

        // Kept before the cheer, because the same coating changes its texture in place.
        var calm = fronts.Texture;
        cheers = true;
        Driver.Tick();

        // Without this check the test would also pass if the crowd never changed its sheet.
        Assert.NotEqual(calm, fronts.Texture);
        Assert.Contains((fronts.Texture!, false), art.Textures);
    }

    [Fact]
    public void EveryFrameOfARowOfSpectatorsIsInTheArt()
    {
        var card = Spawn(SpectatorRows.Build(1, Color.White)).Node.GetBelow<SpriteCard>();
        var art = SceneArt.Of(Run.Scenes.Roots, isSoftware: true);

        var frames = card.Node.Get<SpectaorHandler>().allAnimationsprites;
        // The art was collected while the card showed a single frame. Each frame is now set in
        // turn, and the texture the card gives for it must be there already.
        Assert.All(frames, frame =>
        {
            card.Sprite = frame;
            Assert.Contains((card.Texture, false), art.Textures);
        });
    }
}
