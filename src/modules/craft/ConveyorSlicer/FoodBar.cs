/*
 * Raises the bar's fill by an equal step per DestroyFood event, listening only while enabled.
 */
namespace Dawdle.Craft;

/// <summary>Fills a bar as food leaves the belt.</summary>
sealed class FoodBar : Component
{
    public required Image _foodBar;
    public required Conveyor _conveyor;
    public required float _maxValueFoodbar;

    float _counter;

    protected override void OnEnabled() => _conveyor.DestroyFood += CountFood;

    protected override void OnDisabled() => _conveyor.DestroyFood -= CountFood;

    void CountFood()
    {
        // With a maximum of 150, each item adds 1/150; the 151st adds nothing.
        if (++_counter <= _maxValueFoodbar) _foodBar.Fill += 1 / _maxValueFoodbar;
    }
}
