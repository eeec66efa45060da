namespace Rumpus.Rules;

/// <summary>Which of a lesson's tasks is next.</summary>
public enum Step
{
    Step0 = 0,
    Step1 = 1,
    Step2 = 2,
    Step3 = 3,
    Step4 = 4,
    Step5 = 5,
}
