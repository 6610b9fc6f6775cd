/*
 * Builds a small pavilion on a lawn and a sign that changes the finish of its deck, wall and sofa.
 * A tap on the sign and the card's button call the same method of one MaterialReplacer, so they
 * continue the same sequence. Part supplies it with blocks that carry their own lists of
 * materials.
 */
using Showroom.App.World.Older;

namespace Showroom.Scenes.Developer;

/// <summary>A pavilion whose sign steps its parts through their finishes.</summary>
public static class FinishesScene
{
    public static void Build(Scene scene)
    {
        var camera = scene.Lawn(eye: new(7, 8, -22), sight: new(-2, 2.5f, 0));
        scene.Root.Add(new WorldGlobals { _camera = camera });

        var pavilion = scene.Add("Pavilion");
        var sign = pavilion.Plaque("Next finish", new(0, 7.5f, 0), 0.7f);
        var replacer = sign.Owner.Add(new MaterialReplacer
        {
            GOstoReplaceMaterial =
            [
                Part("Deck", new(0, 0.15f, 0), new(12, 0.3f, 9), 0xD9B98C, 0xD5DADC),
                Part("Wall", new(0, 2.3f, 3), new(10, 4, 0.4f), 0xFFFFFF, 0xB5683E, 0x5E6E79),
                Part("Sofa", new(0, 0.8f, 1), new(4, 1, 1.6f), 0x0B7A75, 0xF2A93B, 0xD6455D, 0x14232E),
            ],
        });
        // The box takes its width and height from the plaque's size and is 0.2 deep; a tap needs
        // it to have something to hit.
        sign.Owner.Add(new HitBox { Size = new(sign.Size, 0.2f) });
        sign.Owner.Add(new WhenTapped(replacer.changeToNextMaterial));

        // This block is not among the replacer's parts; its material is kept for the two buttons
        // that switch its drawing mode.
        var screen = pavilion.Block("Screen", new(3.5f, 1.8f, -3), new(4, 3, 0.1f), Theme.Available.WithAlpha(0.45f)).Material;
        var card = scene.ToolCard("Finishes", "Tap the sign. The deck has two finishes, the wall three and the sofa four.");
        card.Tools(
            ("Next finish", replacer.changeToNextMaterial),
            ("Walk round", () => camera.Owner.Orbit(Vector3.Zero, Axis.Up, 45)));
        card.Tools(("Solid screen", screen.ToOpaqueMode), ("Glass screen", screen.ToFadeMode));

        ReplacableMaterial Part(string name, Vector3 centre, Vector3 size, params uint[] finishes) =>
            pavilion.Block(name, centre, size, Theme.Paper).Owner
                .Add(new ReplacableMaterial { materials = [.. finishes.Select(it => new Material { Colour = Colour.Hex(it) })] });
    }
}
