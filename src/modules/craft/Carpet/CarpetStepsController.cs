namespace Dawdle.Craft;

/// <summary>Shows a rug's steps one at a time, from the first whenever the rug is shown. The last one stays.</summary>
sealed class CarpetStepsController : Component
{
    public required SceneObject[] carpetSteps;

    int _currentStepIndex;

    public void MovetoNextStep() => MoveToNextStep();

    public void MoveToNextStep()
    {
        if (++_currentStepIndex < carpetSteps.Length) ShowStep();
    }

    protected override void OnEnabled()
    {
        _currentStepIndex = 0;
        StaticEvent.ScratchTargetCompleted += MoveToNextStep;
        ShowStep();
    }

    protected override void OnDisabled() => StaticEvent.ScratchTargetCompleted -= MoveToNextStep;

    void ShowStep()
    {
        foreach (var step in carpetSteps) step.SetActive(false);
        carpetSteps[_currentStepIndex].SetActive(true);
    }
}
