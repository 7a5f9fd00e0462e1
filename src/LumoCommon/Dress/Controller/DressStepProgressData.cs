namespace LumoCommon.DressOrganization;

/// <summary>One step of the dress preparation, with its share of the whole.</summary>
sealed class DressStepProgressData(float proportion, DressStepProgressData.StepProgressHandler progress)
{
    /// <summary>From 1 up, the step is done.</summary>
    public delegate float StepProgressHandler();

    public float StepProportion => proportion;

    public float StepProgress => progress();
}
