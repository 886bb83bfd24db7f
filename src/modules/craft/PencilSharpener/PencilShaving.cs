namespace Dawdle.Craft;

/// <summary>The frilled curl that winds out of the blade while the pencil turns. When it is whole it breaks off and lands on the page.</summary>
sealed class PencilShaving(PencilSharpnerModule module, Color lacquer, Vector3[] landings) : Component
{
    const int Columns = 56;
    const float GrowSeconds = 1.05f;
    const float FullTurn = 400;

    /// <summary>From the lead, over the wood, to the lacquered frill.</summary>
    static readonly float[] Radii = [0.16f, 0.27f, 0.3f, 0.65f, 0.96f, 0.99f, 1.14f];

    static Material Shaving => Cache.Get(() => Materials.Matte() with { DoubleSided = true, Translucency = 0.5f });

    Model? curl;
    float grown, ruffle;
    int dropped;

    protected override void OnFrame()
    {
        if (!module.isRotating) return;
        if (curl is null)
        {
            curl = Owner.Part("Shaving", new Mesh(), Shaving).Need<Model>();
            ruffle = Chance.Range(0f, 360);
        }
        grown = MathF.Min(1, grown + Clock.Delta / GrowSeconds);
        Write(curl.Mesh);
        if (grown < 1) return;
        var fallen = curl.Owner;
        fallen.SetParent(null);
        fallen.TweenJump(landings[dropped++ % landings.Length], 1.6f, 1, 0.6f);
        fallen.TweenRotate(new(Chance.Range(-24f, 24), Chance.Range(0f, 360), Chance.Range(-24f, 24)), 0.6f);
        fallen.TweenScale(fallen.LocalScale * Chance.Range(0.8f, 1.15f), 0.6f);
        Mixer.PlayOneShot(Sounds.PaperRustle, 0.3f);
        (curl, grown) = (null, 0);
    }

    void Write(Mesh mesh)
    {
        mesh.Clear();
        foreach (var (row, radius) in Radii.Index())
        {
            for (var column = 0; column <= Columns; column++)
            {
                // The frill is reckoned from the curl's free end, so that it travels out with the wood.
                var fromEnd = MathF.Min(grown, (float)column / Columns);
                var (turn, frill) = ((grown - fromEnd) * FullTurn, Maths.PingPong(column / 2f, 1));
                var reach = row >= Radii.Length - 3 ? radius + 0.13f * frill : radius;
                // A steep cone that climbs as it winds, with a ruffled rim: a shaving is a frilled skirt, not a flat disc.
                var height = 0.62f * radius + turn * 0.0018f + 0.11f * radius * radius * Maths.Sin(fromEnd * 1900 + ruffle);
                mesh.Positions.Add((Vector2.FromAngle(90 + turn) * reach).AtHeight(height));
                mesh.Colors.Add(row < 2 ? Palette.SoftInk : row >= Radii.Length - 2 ? lacquer : Color.Hex(0xFFD9A3).Darker(0.12f * Noise.Hash(column)));
            }
        }
        mesh.Stitch(Columns + 1, Radii.Length);
        mesh.RecalculateNormals();
    }
}
