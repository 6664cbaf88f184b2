/*
 * Makes the packages for liquids, spices and boxed food by pairing each material with the shape
 * that wears it. The bottle, jar and shaker methods take a brand colour as hex text and return a
 * function, so nothing is built until the contents are passed in. The bottles differ only in
 * profile and label heights and share Bottle, while Jar and Cellar assemble their own parts.
 * Labels take their name from the contents and are wrapped by Wrapped, which needs the radius of
 * the wall behind them.
 */
using Brindlemoor.Content.Kit;

namespace Brindlemoor.Content.Pantry;

/// <summary>The families of bottles, shakers and cartons. Each shows its contents' colour and its name.</summary>
internal static class Packagings
{
    /// <summary>
    /// Keep this even: a label spans half a turn with Sides / 2 facets, so 14 gives both label and
    /// vessel facets of about 25.7 degrees, whereas 15 would give 25.7 against 24.
    /// </summary>
    private const int Sides = 14;
    /// <summary>
    /// Lifts a label off the surface behind it so that the two don't flicker through each other. It
    /// is less than the 0.001 by which a 14-sided wall of radius 0.04 dips between corners, so it
    /// relies on matching facets.
    /// </summary>
    private const float LabelGap = 0.0006f;

    /// <summary>A tall glass bottle with a long neck.</summary>
    public static Func<Liquid, Packaging> Tall(string brand) =>
        Bottle(
            brand,
            [(0.028f, 0), (0.032f, 0.005f), (0.032f, 0.125f), (0.026f, 0.148f), (0.013f, 0.17f), (0.012f, 0.205f)],
            0.025f,
            0.11f
        );

    /// <summary>A broad bottle for what is used by the ladle.</summary>
    public static Func<Liquid, Packaging> Broad(string brand) =>
        Bottle(
            brand,
            [(0.035f, 0), (0.04f, 0.006f), (0.04f, 0.115f), (0.034f, 0.14f), (0.021f, 0.162f), (0.02f, 0.18f)],
            0.02f,
            0.105f
        );

    /// <summary>A small flask with sloping shoulders.</summary>
    public static Func<Liquid, Packaging> Flask(string brand) =>
        Bottle(
            brand,
            [(0.03f, 0), (0.034f, 0.005f), (0.034f, 0.075f), (0.024f, 0.098f), (0.013f, 0.13f), (0.013f, 0.148f)],
            0.01f,
            0.072f
        );

    /// <summary>A squeezy bottle with a nozzle.</summary>
    public static Func<Liquid, Packaging> Squeezy(string brand) =>
        Bottle(
            brand,
            [(0.026f, 0), (0.03f, 0.005f), (0.03f, 0.12f), (0.022f, 0.135f), (0.009f, 0.142f), (0.004f, 0.175f)],
            0.025f,
            0.105f
        );

    /// <summary>A glass jar with a pierced lid.</summary>
    public static Func<Spice, Packaging> Jar(string brand) =>
        spice =>
        {
            // The widest radius, 0.026, is repeated in the label below, whose heights of 0.018 to
            // 0.066 stay on the straight part of the wall.
            Contour glass = [(0.023f, 0), (0.026f, 0.004f), (0.026f, 0.082f), (0.022f, 0.09f)];
            // The lid's texture is projected from above: dividing by its diameter of 0.05 and
            // adding 0.5 takes -0.025 to 0 and 0.025 to 1, which puts the middle of the picture on
            // the axis.
            return new(
                new()
                {
                    { Grains(spice), Shapes.Lathe(glass, Sides) },
                    {
                        Lid(spice, brand),
                        Shapes
                            .Cylinder(0.025f, 0.018f, 0.003f, Sides)
                            .Mapped(p => new Vector2(p.X, p.Z) / 0.05f + new Vector2(0.5f))
                            .At(0, 0.089f, 0)
                    },
                    { Label(spice, brand), Wrapped(0.026f, 0.018f, 0.066f) },
                }
            );
        };

    /// <summary>A waisted table shaker with a steel dome.</summary>
    public static Func<Spice, Packaging> Cellar(string brand) =>
        spice =>
            new(
                new()
                {
                    {
                        Grains(spice),
                        Shapes.Lathe(
                            [(0.026f, 0), (0.029f, 0.004f), (0.029f, 0.062f), (0.019f, 0.088f), (0.019f, 0.096f)],
                            Sides
                        )
                    },
                    {
                        Materials.Chrome,
                        Shapes.Lathe([(0.021f, 0.094f), (0.022f, 0.106f), (0.016f, 0.117f), (0, 0.122f)], Sides, 70)
                    },
                    { Label(spice, brand), Wrapped(0.029f, 0.01f, 0.06f) },
                }
            );

    /// <summary>A box with its contents showing in a round window.</summary>
    public static Packaging Carton(Food food)
    {
        var size = new Vector3(0.1f, 0.15f, 0.06f);
        // The remainder serves as the blend amount, so an even Id gives green and an odd one blue.
        var brand = Palette.Green.Under(Palette.Blue, food.Id % 2);
        // The picture's 2 to 3 proportions nearly match the box's front, which keeps the window
        // round. The darker circle covers all but a 5 pixel ring of the cream one.
        var front = Paint.Label(
            $"{food.Name} carton",
            160,
            240,
            s =>
                s.Fill(brand)
                    .Box(0, 22, 160, 62, Palette.Cream)
                    .Text(food.Name, 80, 53, 40, Palette.Charcoal, maxWidth: 144)
                    .Circle(80, 160, 58, Palette.Cream)
                    .Circle(80, 160, 53, brand.Shaded(0.5f))
        );
        var face = Shapes.Quad(size.X - 0.004f, size.Y - 0.004f).At(0, size.Y / 2, -size.Z / 2 - LabelGap);
        // Each item is scaled to a width of 0.04, so the model's width must not be zero, and is
        // squeezed in depth only after being turned to face the front. The heights 0.035, 0.051
        // and 0.067 centre on the window, and the 0.001 offset clears the label's smaller gap.
        var pictured = Shape.Many(
            3,
            i =>
                food.Model.Shape.Scaled(0.04f / food.Model.Shape.Size.X)
                    .Turned(x: -90)
                    .Turned(z: 25 + 12 * i)
                    .Scaled(1, 1, 0.25f)
                    .At(0.004f * (i - 1), 0.035f + 0.016f * i, -size.Z / 2 - 0.001f)
        );
        return new(
            new()
            {
                { Materials.Plain(brand), Shapes.Box(size.X, size.Y, size.Z, 0.002f).Standing() },
                { front, face.Around(2) },
                { food.Model.Materials[0], pictured.Around(2) },
            }
        );
    }

    /// <summary>
    /// The profile runs from the base up, and the label heights must stay within its widest
    /// straight part, or the label would stand away from the glass.
    /// </summary>
    private static Func<Liquid, Packaging> Bottle(string brand, Contour profile, float labelFrom, float labelTo) =>
        liquid =>
        {
            // The last point gives the neck's radius and the full height. Of six points, the
            // filled part takes the first four and the empty part the last three, so they share
            // the fourth and meet without a gap. Fewer than four would leave the filled part
            // without a wall.
            var (neck, height) = profile.Last();
            // Filled to the shoulder; from there up it is bare glass.
            var (filled, empty) = (new Contour(profile.Points[..^2]), new Contour(profile.Points[^3..]));
            var cap = Shapes.Cylinder(neck + 0.003f, 0.02f, 0.002f, Sides).At(0, height - 0.016f, 0);
            var label = Wrapped(profile.Max(point => point.X), labelFrom, labelTo);
            return new(
                new()
                {
                    { Materials.Plain(liquid.Color, roughness: 0.08f), Shapes.Lathe(filled, Sides, creaseAngle: 50) },
                    { Label(liquid, brand), label },
                    {
                        Materials.TintedGlass(liquid.Color.Under(Palette.White, 0.4f) with { A = 0.35f }),
                        Shapes.Lathe(empty, Sides, creaseAngle: 60)
                    },
                },
                cap.In(Materials.Plastic(Color.Hex(brand)))
            );
        };

    /// <summary>
    /// Two half turns of the same label close the ring, so the name shows on both front and back.
    /// </summary>
    private static Shape Wrapped(float radius, float fromY, float toY) =>
        Shapes.Sleeve(radius + LabelGap, fromY, toY, degrees: 180, Sides / 2).Around(2);

    private static Material Label(Ingredient contents, string brand) =>
        Paint.Label(
            $"{contents.Name} label",
            256,
            192,
            s =>
            {
                var ink = Color.Hex(brand);
                // The lower bars mirror the upper ones in the height of 192: 166 + 26 = 192, and
                // 158 + 3 = 192 - 31.
                s.Fill(Palette.Cream)
                    .Box(0, 0, 256, 26, ink)
                    .Box(0, 166, 256, 26, ink)
                    .Box(0, 31, 256, 3, ink)
                    .Box(0, 158, 256, 3, ink);
                // The label runs half way round, and a name kept to its middle third still reads from the side.
                string[] lines = contents.Name.ToUpperInvariant().Split(' ', 2);
                // Splitting at the first space gives at most two lines, so a three-word name keeps
                // its last two words together. One line sits at 96; two sit at 71 and 121, in
                // smaller type.
                foreach (var (index, line) in lines.Index())
                    s.Text(
                        line,
                        128,
                        96 + (index - (lines.Length - 1) / 2f) * 50,
                        lines.Length == 1 ? 54 : 44,
                        Palette.Charcoal,
                        maxWidth: 96
                    );
            }
        );

    /// <summary>The spice as seen through glass.</summary>
    private static Material Grains(Spice spice) =>
        new()
        {
            Name = spice.Name,
            Roughness = 0.1f,
            MainTexture = Paint.Picture(
                $"{spice.Name} grains",
                32,
                32,
                (u, v) => spice.Color.Shaded(0.75f + 0.35f * Noise.Soft(u, v, 32, 32))
            ),
            MainTextureScale = new(30),
        };

    private static Material Lid(Spice spice, string brand) =>
        Paint.Label(
            $"{spice.Name} lid",
            64,
            64,
            s =>
            {
                s.Fill(Color.Hex(brand)).Circle(32, 32, 3, Palette.Charcoal);
                // Six holes at steps of 60 degrees ring the one in the middle. Coordinates inside
                // At count from the lid's centre, so 14 is the ring's radius in pixels.
                for (int hole = 0; hole < 6; hole++)
                    s.At(32, 32, lid => lid.Circle(14, 0, 3, Palette.Charcoal), degrees: hole * 60);
            },
            roughness: 0.35f
        );
}
