/*
 * Wakeup settles what is stored: steps that are done or can pass are finished, and the others get
 * their own Wakeup to start listening. The ShowSteps routine then holds one unfinished step at a
 * time, in array order, asking it to show until it is done. With no step left, the node is
 * destroyed.
 */
using Hollowmere.Frame;

namespace Hollowmere.UI;

/// <summary>Takes the player through the tutorial's steps one at a time, and removes itself after the last.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    [TutorialStep]
    public BaseTutorial[] tutorials = [];

    BaseTutorial? current;

    public override void Wakeup()
    {
        foreach (var step in tutorials)
        {
            // Done returns early for a step already stored as done, so this call is what hides it.
            step.Hide();
            if (step.IsDone || step.CanPass)
                step.Done();
            else
                step.Wakeup();
        }
        StartRoutine(ShowSteps());
    }

    public void DoneTutorial() => Array.ForEach(tutorials, step => step.Done());

    public void LogAllStepNames() =>
        ConsoleLog.Info(string.Join('\n', Node.FindAllInChildren<BaseTutorial>(includeInactive: true).Select(step => step.name)));

    IEnumerator<Wait> ShowSteps()
    {
        while ((current ??= Array.Find(tutorials, static next => !next.IsDone)) is { } step)
        {
            if (step.Available)
                step.Show();
            if (step.IsDone)
                current = null;
            yield return Wait.NextFrame;
        }
        ConsoleLog.Info("<color=green>[ALL TUTORIAL COMPLETED]</color>");
        Node.Destroy();
    }
}
