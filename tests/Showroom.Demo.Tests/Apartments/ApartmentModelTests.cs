using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Text;
using SharpGLTF.Schema2;
using Showroom.Demo.Apartments;
using Showroom.Demo.Content;
using Showroom.Demo.Estate;
using Showroom.Demo.Modelling;
using Showroom.Demo.Tests.Backend;

namespace Showroom.Demo.Tests.Apartments;

public sealed class ApartmentModelTests
{
    public static TheoryData<PlanKind> Kinds { get; } = [.. Enum.GetValues<PlanKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_layout_agrees_with_its_record(PlanKind kind)
    {
        var plan = PlanType.Of(kind);
        var storeys = ApartmentModel.Storeys(plan);
        var rooms = storeys.SelectMany(storey => storey.Rooms).ToList();
        float AreaOf(Func<Room, bool> which) => rooms.Where(which).Sum(room => room.Plot.Width * room.Plot.Depth);

        Assert.Equal(plan.Storeys, storeys.Count);
        Assert.Equal(plan.Rooms, rooms.Count(room => room.Use.CountsAsRoom));
        Assert.Equal(plan.Bathrooms, rooms.Count(room => room.Use.IsWet));
        Assert.Equal(plan.Area, AreaOf(room => !room.IsOutside), 0.01);
        Assert.Equal(plan.Balcony, AreaOf(room => room.Use == Use.Balcony), 0.01);
        Assert.Equal(plan.Garden, AreaOf(room => room.IsOutside && room.Use != Use.Balcony), 0.01);
    }

    [Fact]
    public async Task A_served_bundle_matches_its_manifest_and_pairs_measurements_with_storeys()
    {
        using var demo = new RunningDemo();
        var link = demo.Deployment.Address + DemoPaths.Bundle(PlanType.Of(PlanKind.Penthouse));

        var manifest = Encoding.ASCII.GetString(await demo.Download(link + ".manifest")).Split('\n');
        var bundle = await demo.Download(link);

        Assert.Equal($"CRC: {Crc32.HashToUInt32(bundle)}", manifest[1]);
        Assert.Matches("^ +Hash: [0-9a-f]{32}$", manifest[5]);
        var root = Assert.Single(ModelRoot.ParseGLB(bundle).DefaultScene.VisualChildren);
        var children = root.VisualChildren.ToList();
        Assert.Equal("PENTHOUSE", root.Name);
        Assert.Equal([0, 0, 0, -3], children.Select(child => child.LocalMatrix.Translation.Y));
        Assert.All(
            [children[0], children[2]], holder => Assert.Equal(["English", "Hebrew"], holder.VisualChildren.Select(n => n.Name)));
    }

    [Fact]
    public void A_model_comes_out_the_same_every_time_so_that_cached_copies_stay_valid()
    {
        var plan = PlanType.Of(PlanKind.Studio);
        Assert.Equal(Bundles.Of(plan), GltfWriter.Write(ApartmentModel.Cutaway(plan, "STUDIO")));
    }

    [Fact]
    public void Of_the_models_made_only_the_last_stays_in_memory()
    {
        var kinds = Enum.GetValues<PlanKind>();
        var first = Made(kinds[0]);
        foreach (var kind in kinds[1..])
            _ = Bundles.Of(PlanType.Of(kind));
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(first.IsAlive);
        // The download that follows a manifest takes the model made for it.
        Assert.Same(Bundles.Of(PlanType.Of(kinds[^1])), Bundles.Of(PlanType.Of(kinds[^1])));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Made(PlanKind kind) => new(Bundles.Of(PlanType.Of(kind)));
}
