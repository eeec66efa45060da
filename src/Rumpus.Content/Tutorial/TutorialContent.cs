/*
 * Registers the lesson rooms and the tutorial panel in the catalog, each under the name that other
 * code asks for. Register passes Display itself rather than a finished panel, so nothing is built
 * until the catalog calls it. Display then makes the controls and all step cards for the three
 * lessons on one root, and hands them to Panel_Guidance.
 */
namespace Rumpus.Content;

internal static class TutorialContent
{
    public static void Register(AssetCatalog catalog)
    {
        catalog.AddTemplate(nameof(GuidanceRoom), LessonRooms.Basic);
        catalog.AddTemplate(nameof(HideAndSeekGuidanceRoom), LessonRooms.HideAndSeek);
        catalog.AddTemplate(nameof(GuidanceBombRoom), LessonRooms.Bomb);
        catalog.AddTemplate(PanelKeys.Tutorial, Display);
    }

    private static SceneObject Display()
    {
        var root = UiKit.Panel();
        var red = root.AddEdgeGlow("Red", Color.Hex(0xFF2A1F), period: 0.9f);
        var stick = root.AddMoveStick();
        var skills = root.AddSkillBar().WithoutProps();

        // No lesson charges it, and a button that never works would only puzzle a beginner.
        skills.skill_special.Object.Active = false;
        root.AddTargetPointer();
        // In the first two lessons the last instruction gets its own step type and those before it
        // a BaseStep: four instructions would give three BaseSteps and one GuidanceStep. An empty
        // list would throw.
        return root.With(new Panel_Guidance
        {
            variableJoystick = stick,
            BottomSkill_Panel = skills,
            Red = red,
            guide_Step = [.. Instructions.Basic[..^1].Select(root.AddStep<BaseStep>), root.AddStep<GuidanceStep>(Instructions.Basic[^1])],
            hideAndSeekGuide_Step =
                [.. Instructions.HideAndSeek[..^1].Select(root.AddStep<BaseStep>), root.AddStep<GrassStep>(Instructions.HideAndSeek[^1])],
            panel_Step0 = root.AddStep<Panel_step0>(Instructions.Bomb[0]),
            panel_Step1 = root.AddStep<Panel_step1>(Instructions.Bomb[1]),
            panel_Step2 = root.AddStep<Panel_step2>(Instructions.Bomb[2]),
            panel_Step3 = root.AddStep<Panel_step3>(Instructions.Bomb[3]),
            roomChange = root.AddLessonPicker(),
        });
    }
}
