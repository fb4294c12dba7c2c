/*
 * Checks what a body shows: the flash colour of its skin, the size of an elite and the model
 * behind a hero skin. The colours are read from skin.Flash after each change, so the order of
 * adding, removing and waiting is what the first test is about.
 */
namespace Mirvex.Tests;

public class BodyTests : PuppetStage
{
    [Fact]
    public void A_flash_gives_way_to_fire_then_ice_then_the_bodys_own_colours()
    {
        Disarm();
        var body = Puppet(0, 3).m_Body;
        var skin = body.Figure.Body;
        body.AddElement(EElementType.eIce);
        var ice = skin.Flash;
        body.AddElement(EElementType.eFire);
        // Fire is added twice and so takes two removals: after the first the skin is still fire,
        // after the second the ice beneath shows again.
        body.AddElement(EElementType.eFire);
        var fire = skin.Flash;
        body.Hitted();
        Assert.Distinct([Color.Clear, ice, fire, skin.Flash]);

        // Long enough for the hit flash to end, which uncovers the element colour.
        Game.Wait(0.35f);
        body.RemoveElement(EElementType.eFire);
        Assert.Equal(fire, skin.Flash);
        body.RemoveElement(EElementType.eFire);
        Assert.Equal(ice, skin.Flash);
        body.RemoveElement(EElementType.eIce);
        body.Hitted();
        Game.Wait(0.35f);
        Assert.Equal(Color.Clear, skin.Flash);
    }

    [Fact]
    public void An_elite_is_larger_but_shoots_from_the_same_height()
    {
        var elite = Puppet(0, 3, elite: true);
        Assert.Equal(elite.m_Data.BodyScale + 0.2f, elite.m_Body.Body.WorldScale.X, 0.001f);
        // The larger scale would lift the muzzle with the body, so its height is checked in world
        // units.
        Assert.Equal(BodyMask.ShotHeight, elite.m_Body.LeftBullet.Position.Y, 0.001f);
    }

    [Fact]
    public void Every_hero_skin_has_a_model_of_its_own()
    {
        // Builds the ids 2000101 to 2000501. FindModel gives null where there is no model, hence
        // the null check before the comparison.
        var models = Enumerable.Range(1, 5).Select(hero => BodyMask.FindModel($"2000{hero}01")).ToList();
        Assert.DoesNotContain(null, models);
        Assert.Distinct(models.Append(BodyMask.FindModel("1001_01")));
    }
}
