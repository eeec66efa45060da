namespace Rumpus.Bench;

/// <summary>Every step card, the moment after each is closed, and the picker.</summary>
internal sealed class TutorialShots : IScenario
{
    public void Run(Studio studio)
    {
        var pupil = new Pupil(studio.Own(new GameRig(seed: 2)), isDrawn: true);
        var view = pupil.Client.Runtime;

        // Lays the display out for the window from the first card on, which a window of another shape than the usual needs.
        view.Graphics.ScreenSize = studio.Size;
        var cards = 0;
        pupil.OnReading = _ => studio.Save($"tutorial-card-{++cards:00}", view);
        pupil.OnClosed = _ =>
        {
            pupil.Rig.Run(3);
            studio.Save($"tutorial-task-{cards:00}", view);
        };

        pupil.TakeBasicLesson();
        pupil.Rig.Run(0.5f);
        studio.Save("tutorial-picker", view);
        pupil.TakeHideAndSeekLesson();
        pupil.TakeBombLesson();
    }
}
