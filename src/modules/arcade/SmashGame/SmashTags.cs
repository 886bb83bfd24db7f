/*
 * Names the tags by which strikes are told apart: DestroyController breaks on Tool, and SmashHits
 * picks the power-up by its tag. Setter and reader must share these constants, as a mismatch
 * raises no error.
 */
namespace Dawdle.Arcade;

/// <summary>What the hammer and the blades tell things apart by.</summary>
static class SmashTags
{
    public const string Nail = "Nail";
    public const string Item = "Item";
    public const string Tool = "Tool";
    public const string Slice = "Slice";
    public const string FinalSlice = "Final_Slices";
    public const string Star = "Star";
    public const string Bomb = "Bomb";
    public const string StarFrenzy = "PowerUpStarFrenzy";
    public const string DoubleScore = "PowerUp2xScoreMultiplier";
    public const string SlowMotion = "PowerUpSlowMotion";
}
