using System.Globalization;

namespace Dawdle.Puzzles;

/// <summary>
/// A level of the pet game. Places are written "x,y x,y" on a screen 9 wide and 16 high with the origin in its middle; a bar parts two pieces of land.
/// </summary>
/// <param name="Dogs">Where their feet are.</param>
/// <param name="Solution">A stroke that wins.</param>
sealed record PetLevel(string Land, string Dogs, string Hives, string Solution)
{
    /// <summary>"Water", "Lava" or "Spike": what fills the hollows of the land below <see cref="PetLevels.HazardTop"/>.</summary>
    public string? Hazard { get; init; }

    /// <summary>The two ends of each pane.</summary>
    public string Panes { get; init; } = "";

    /// <summary>Round stones that hang in the air.</summary>
    public string Pegs { get; init; } = "";

    public int BeesPerHive { get; init; } = 7;

    public static Vector2[] Points(string places) =>
    [
        .. from place in places.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           let parts = place.Split(',')
           select new Vector2(float.Parse(parts[0], CultureInfo.InvariantCulture), float.Parse(parts[1], CultureInfo.InvariantCulture)),
    ];
}

static class PetLevels
{
    public const float HazardTop = -4.2f;

    const string Bed = " 6,-9 -6,-9";
    const string Meadow = "-6,-3 6,-3" + Bed;
    const string Gorge = "-6,-1.5 -1.9,-1.5 -1.9,-5.2 1.9,-5.2 1.9,-1.5 6,-1.5" + Bed;
    const string Basin = "-6,-5.2 6,-5.2" + Bed;

    public static readonly PetLevel[] All =
    [
        // A roof, a lid, a door and a hood.
        new(Meadow, "0,-3", "-2.4,3.2", "-1.8,-2.8 -1.7,-1.6 -1.2,-0.7 -0.4,-0.3 0.4,-0.3 1.2,-0.7 1.7,-1.6 1.8,-2.8"),
        new("-6,-1.5 -1.3,-1.5 -1.1,-4 1.1,-4 1.3,-1.5 6,-1.5" + Bed, "0,-4", "2,3.2", "-2.8,-1.25 2.8,-1.25"),
        new("-6,1.6 -2,1.4 0,0.4 0,-0.6 -3.6,-0.6 -3.6,-3 6,-3" + Bed, "-2,-3", "3,0.6", "2.2,-2.8 0.25,-2.8 0.25,0.2 2.2,-2.6"),
        new("-6,-5.2 -0.7,-5.2 -0.7,-1.4 0.7,-1.4 0.7,-5.2 6,-5.2" + Bed, "0,-1.4", "-2.8,3", "-0.95,-3.2 -1,0.2 -0.5,0.7 0.5,0.7 1,0.2 0.95,-3.2")
        {
            Hazard = "Water",
        },

        // More to look after, and less to stand on.
        new(Meadow, "-1.3,-3 1.3,-3", "-2.8,3.2 2.8,2.4", "-2.9,-2.8 -2.5,-0.9 0,-0.2 2.5,-0.9 2.9,-2.8") { BeesPerHive = 5 },
        new(Gorge, "0,-0.7", "2.6,3.6", "-3,-1.25 3,-1.25 1,1.6 -1,1.6 -2.9,-1.1") { Hazard = "Spike" },
        new("-6,0.4 -2.4,0.4 -2.4,-3.4 2.4,-3.4 2.4,0.4 6,0.4" + Bed, "0,-3.4", "-1,3.4", "-1.7,-3.2 -1.3,-1.2 0,-0.7 1.3,-1.2 1.7,-3.2")
        {
            Panes = "-2.4,0.2 2.4,0.2",
        },
        new(Gorge, "0,-0.3", "-2.8,3.8", "-3,-1.25 3,-1.25 1.2,2.1 -1.2,2.1 -2.9,-1.1") { Hazard = "Lava", Panes = "-0.9,-0.46 0.9,-0.46" },
        new("-6,-1.4 -3.3,-1.4 -3.2,-3.8 -1.3,-3.8 -1.2,-1.4 0,-0.2 1.2,-1.4 1.3,-3.8 3.2,-3.8 3.3,-1.4 6,-1.4" + Bed, "-2.25,-3.8 2.25,-3.8", "-2.6,3 2.6,3.6",
            "-4.1,-1.2 -1.4,-1.15 0,0.3 1.4,-1.15 4.1,-1.2") { BeesPerHive = 5 },

        // Hang the dog up, shut the bees in, close two doors at once.
        new(Basin, "0,-1.6", "3,3.4", "0,2 0.8,1.6 1.3,-0.4 1,-1.9 -1,-1.9 -1.3,-0.4 -0.8,1.6 0.4,2.05") { Hazard = "Water", Pegs = "0,1.2" },
        new(Meadow + "|-6,1.4 -2.4,1.4 -2.6,0.8 -6,0.2", "-3.5,-3 3.5,-3 -3.4,1.4", "0,-1.9", "-1.9,-2.8 -1.5,-0.7 0,-0.2 1.5,-0.7 1.9,-2.8"),
        new(Meadow + "|-1.7,0.4 1.7,0.4 1.5,-0.8 -1.5,-0.8", "0,-3", "-3.5,-0.4 3.5,-0.4", "-2.2,-2.8 -2.1,0.7 2.1,0.7 2.2,-2.8") { BeesPerHive = 5 },
        new("6,2.9 1,2.7 1,2 4,2 4,-0.4 1,-0.4 1,-1.1 4,-1.1 4,-3.6 -6,-3.6 -6,-9 6,-9", "2.6,-0.4 2.6,-3.6", "-3,1.8 -3.3,-1.2",
            "-1.6,-3.4 0.75,-3.4 0.75,2.6 -1.6,-3.2") { BeesPerHive = 5 },

        // Balance, wedge and bridge.
        new("-6,-5.2 -0.6,-5.2 -0.6,-0.8 0.6,-0.8 0.6,-5.2 6,-5.2" + Bed, "-1.9,-2 1.9,-2", "-2.4,3.8",
            "0,1 2.9,0.3 2.9,-2.3 0.9,-2.3 0.9,-0.5 -0.9,-0.5 -0.9,-2.3 -2.9,-2.3 -2.9,0.3 0.4,1.1") { Hazard = "Lava" },
        new(Basin, "0,-1", "-3.2,3.4 3.2,3.4 3.4,-2.6", "-2.9,-0.3 -1.2,-0.4 -0.9,-1.5 0.9,-1.5 1.2,-0.4 2.9,-0.3 0.9,1.4 -0.9,1.4 -2.9,-0.15")
        {
            Hazard = "Spike", Pegs = "-2,-1.1 2,-1.1", BeesPerHive = 4,
        },
        new("-6,-1.8 -3.2,-1.8 -3.2,-5.2 3.2,-5.2 3.2,-1.8 6,-1.8" + Bed, "-1.3,-0.7 1.3,0", "-3.2,4 3.2,4.2 -3.6,1.9",
            "-4,-1.55 4,-1.55 2.4,2.3 0,2.3 -2.2,1.4 -3.9,-1.4")
        {
            Hazard = "Lava", Panes = "-2.1,-0.86 -0.5,-0.86 0.5,-0.16 2.1,-0.16", BeesPerHive = 4,
        },
    ];
}
