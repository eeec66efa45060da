// PLACEHOLDER
namespace Rumpus.Rules;

public sealed class Panel_PatchRoom : PanelBase
{
    public static void StartLoanding() => GameManager.Instance.Open_Panel_Loading_Rotate();

    public void UpdatetPropAndSkill() { }

    public void UpdateStatus() { }

    public void OnPlayerJoinRoom(BaseHEvent evt, string playerId) { }

    public void OnPlayerLeaveRoom(BaseHEvent evt, string playerId) { }

    public void onLeaveRoom(BaseHEvent evt) => Hide();

    public void ClosePanel_skillsBag(int skillId) => CharacterManager.Instance.SetSkill(skillId);

    public void LoadGame() { }

    public void GameDataInitRoom() { }

    public void GreenGuidance() { }

    public void AnimalVedioPlay(float seconds) { }
}
