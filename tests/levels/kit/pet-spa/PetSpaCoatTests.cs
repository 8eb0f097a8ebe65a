/*
 * Tests three parts of the pet spa: soap patches, the layered coat material and tangled hair. The
 * patch is taken through soaping, rubbing and showering in order, with callbacks noting each stage
 * as it is reached. The coat gathers property changes and writes them to its material on a later
 * step, and the tangles are combed until they come loose.
 */
using Vantosh.Levels.PetSpa;

namespace Quorrel.Kit.Tests;

public sealed class PetSpaCoatTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance of the class for each case, so no world is shared
    /// between them.
    /// </summary>
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0.25f, 0.2f)]
    [InlineData(0.35f, 0.4f)]
    [InlineData(0.04f, 0f)]
    [InlineData(15 / 12f, 1.2f)]
    public void Foam_follows_the_rubbing_in_steps_with_halves_to_the_even_step(float progress, float stepped) =>
        Assert.Equal(stepped, new SoapBubbleZone.GeneralConfig().GetMappedProgress(progress), 0.0001f);

    [Fact]
    public void A_patch_takes_soap_once_fills_once_and_rinses_only_after_it_is_set_for_the_shower()
    {
        var node = new Node("patch");
        var zone = node.Add(new SoapBubbleZone { zoneCollider = node.Add(new CircleShape()), vfxlBubble = node.Add(new ParticleEmitter()) });
        List<string> heard = [];
        // Equal ends pin each range to one value: 12 of hand movement to fill the patch and 1
        // second of shower to clean it.
        zone.SetUp(new() { distanceHandMoveToWashRequired = (12, 12), durationShowerCleanRequired = (1, 1) },
            _ => heard.Add("soaped"), _ => heard.Add("full"));
        world.Run(0.05f);

        Assert.True(zone.AddInitSoap());
        Assert.False(zone.AddInitSoap());
        Assert.Equal(2, zone.zoneCollider.Radius);
        zone.AddWashingByHand(5);
        zone.AddWashingByHand(5);
        Assert.Equal(10 / 12f, zone.WashProgress, 0.0001f);
        // Brings the total to 15, past the 12 required, which fills the patch.
        zone.AddWashingByHand(5);
        Assert.Equal(SoapBubbleZone.State.Washing_Full, zone.CurrentState);
        // More than enough updates to rinse it, but without SetUpShower they must change nothing.
        for (var i = 0; i < 60; i++)
            zone.WashUpdate();
        Assert.Equal(SoapBubbleZone.State.Washing_Full, zone.CurrentState);

        zone.SetUpShower(_ => heard.Add("rinsed"));
        zone.BeginWash();
        for (var i = 0; i < 49; i++)
            zone.WashUpdate();
        Assert.Equal(SoapBubbleZone.State.Showering, zone.CurrentState);
        // 49 updates fall just short of the second. Two more are given, so the test does not
        // depend on whether rounding ends it on the 50th or the 51st.
        zone.WashUpdate();
        zone.WashUpdate();

        Assert.Equal(SoapBubbleZone.State.Cleaned, zone.CurrentState);
        Assert.Equal(["soaped", "full", "rinsed"], heard);
    }

    [Fact]
    public void The_coat_shows_its_last_two_looks_at_first_and_takes_a_frames_changes_at_once_at_its_end()
    {
        var node = new Node("pet");
        var (clean, wet, muddy) = (Art.Sheet("cats")["cat-body"], Art.Sheet("cats")["cat-head"], Art.Sheet("cats")["cat-tail"]);
        var body = node.Add(new SpriteRenderer { Sprite = clean });
        var coat = node.Add(new PetMaterialControl
        {
            meshRenderer = body,
            _textureLayers = [new(clean, Color.White), new(wet, Color.White), new(muddy, Color.White)],
        });
        world.Run(0.05f);
        Assert.Equal(muddy, body.Material.GetPicture("_Tex1"));
        Assert.Equal(wet, body.Material.GetPicture("_MainTex"));
        var applied = coat.Applied;

        // Layer 1 picks the pair from index 0 to index 1, clean below and wet above.
        coat.SetupTextureLayer(1);
        coat.AlphaSoap = 0.3f;
        coat.AlphaSoap = 0.6f;
        coat.OverlayProgress = 0.25f;
        // Nothing has reached the material yet; the old value stands until the world steps.
        Assert.Equal(1, body.Material.GetFloat("_TransitionProgress"));
        world.Step();

        // Four changes cost one write, and of the two soap values the later, 0.6, is the one that
        // arrives.
        Assert.Equal(applied + 1, coat.Applied);
        Assert.Equal((clean, wet), (body.Material.GetPicture("_MainTex"), body.Material.GetPicture("_Tex1")));
        Assert.Equal((0.25f, 0.6f), (body.Material.GetFloat("_TransitionProgress"), body.Material.GetColor("_ColorSoap").A));
    }

    [Fact]
    public void A_tangle_needs_one_or_two_strokes_never_three_and_counts_none_once_combed_out()
    {
        var counts = new HashSet<int>();
        for (var i = 0; i < 40; i++)
        {
            var node = new Node($"tangle {i}");
            var hair = node.Add(new PetHairTangled { _collider = node.Add(new CircleShape()) });
            // The upper end of the range is exclusive, so 3 is never drawn; 40 tangles are enough
            // to expect both 1 and 2.
            hair.SetUp(new() { numTriggerCauseDetach = (1, 3) }, _ => { });
            // Starts at 1 because the stroke that succeeds ends the loop without being added.
            var strokes = 1;
            while (!hair.TryComb())
                strokes++;
            counts.Add(strokes);
            Assert.False(hair.TryComb());
        }
        Assert.Equal([1, 2], counts.Order());
    }
}
