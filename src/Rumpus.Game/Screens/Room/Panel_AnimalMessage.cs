namespace Rumpus.Rules;

/// <summary>The profile card of the local player's animal, inside the room panel.</summary>
public sealed class Panel_AnimalMessage : Component
{
    /// <summary>Name, birthday, habitat, story, skill name and skill description.</summary>
    public required List<Label> AllText { get; init; }

    public required Image SkillImage { get; init; }

    public required Image Picture { get; init; }

    /// <summary>By animal type.</summary>
    public required IReadOnlyList<Sprite> Pictures { get; init; }

    /// <param name="profile">Null for an animal that has none.</param>
    public void Open(int animalType, AnimalData? profile)
    {
        var skill = AnimalSkillsData.Of(animalType).GetValueOrDefault(SkillId.Special);
        string?[] texts = [profile?.Name, profile?.Birth, profile?.Habitat, profile?.BGStory, skill?.SkillName, skill?.SkillTips];
        foreach (var (label, text) in AllText.Zip(texts))
        {
            label.Text = text;
        }

        SkillImage.Sprite = skill is null ? null : Assets.Get<Sprite>(skill.ImageName);
        Picture.Sprite = Pictures[animalType];
        Object.Active = true;
    }

    public void Btn_Close()
    {
        Object.Active = false;
        RoomManager.Instance.Panel_PatchRoom?.MessageObj.Active = true;
    }
}
