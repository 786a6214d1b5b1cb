/*
 * Damages a boss in one fight, sends the same Boss object into a later sector and checks that each
 * mesh it then wears belongs to the new livery.
 */
using Zyrona.Content.Models;
using Zyrona.Content.Models.Bosses;
using Zyrona.Engine.Graphics;
using Zyrona.Game.Data;
using Zyrona.Game.Gameplay.Presentation;
using Zyrona.Game.Gameplay.Ships.Bosses;
using static Zyrona.Harness.EmptyField;

namespace Zyrona.Game.Tests.Content;

public sealed class BossCostumeTests
{
    [Fact]
    public void A_later_boss_wears_nothing_of_the_one_before()
    {
        using var game = TestGame.InMenu();
        Select(PlayerShipType.Frostel);
        Boss boss = game.StartBossFight(2).BossPlayController.Boss;
        game.RunUntil(() => boss.HitPartsActive);
        // Breaking a part gives the first costume a changed state that could carry over.
        boss.hitParts[0].Health.KillInstantly();
        boss.ResetBoss();

        Hub.SectorController.StartSector(5);
        boss.Introduce();
        game.Step();

        var livery = new BossLivery(GameTheme.Frostel, Rank: 2);
        Model hull = BossModels.Hull(livery);
        Mesh[] expected =
            [hull.Body, .. hull.Parts.Select(part => part.Mesh), .. BossModels.HitParts(livery).Select(part => part.Intact.Mesh)];
        // The comparison is by order as well: hull body, hull parts, then hit parts in their
        // intact form.
        MeshRenderer[] worn = boss.Transform.FindChild("Body")!.SceneObject.FindAllInChildren<MeshRenderer>();
        Assert.Equal(expected, worn.Select(renderer => renderer.Mesh));
    }
}
