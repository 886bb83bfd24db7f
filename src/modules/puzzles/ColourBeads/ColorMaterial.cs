namespace Dawdle.Puzzles;

enum ColorID
{
    GREEN,
    PURPLE,
    BLUE,
    RED,
    CYAN,
    YELLOW,
}

/// <summary>How one colour looks on a bead, on the pipe and on a zone.</summary>
sealed record ColorMaterial(ColorID colorID, Material material, Material pipeMaterial, Material baseMeshMaterial);
