/*
 * Lays out the card as a tilted photo, a story well and a skill strip, then gives the empty labels
 * and pictures to a Panel_AnimalMessage, which is returned for other code to fill and show. The
 * card starts hidden.
 */
namespace Rumpus.Content;

/// <summary>An animal's student card: its picture, particulars, story and special skill.</summary>
internal static class ProfileCard
{
    public static Panel_AnimalMessage Build(SceneObject parent)
    {
        var card = parent.AddDialog(1360, 800, "学员档案", Theme.Blue).At(0, -20);
        var photo = card.AddTile(400, 450, Palette.Sky).At(-420, 90).Tilted(3);
        photo.AddRays(400, Color.White.WithAlpha(0.8f));
        var story = card.AddWell(780, 320).At(230, 25);
        var skill = card.AddTile(1240, 160).At(0, -255);
        // The component sits on the dialog's parent, so hiding that hides the whole dialog.
        // AllText is told apart by position alone: photo title, birthday, home town, story, skill
        // heading, skill description.
        var profile = card.Parent!.Hidden().Add(new Panel_AnimalMessage
        {
            Picture = photo.AddImage(null, 350, 350).At(0, 35),
            Pictures = AnimalPortraits.FullLength,
            AllText =
            [
                photo.AddTitle("", 58, width: 340).At(0, -172),
                AddFact(card, "生日", -160),
                AddFact(card, "家乡", 200),
                story.AddParagraph("", 720, 280),
                skill.AddText("", 40, Skins.Deep(Theme.Orange), 600).Aligned(Anchor.Left).At(Anchor.Left, 170, 42),
                skill.AddParagraph("", 1030, 80, 26).At(65, -26),
            ],
            SkillImage = skill.AddIcon("skill0", 124).At(Anchor.Left, 86, 3),
        });
        card.AddCloseButton(profile.Btn_Close);
        return profile;
    }

    private static Label AddFact(SceneObject card, string caption, float x)
    {
        // The pill spans x to x + 110 and the value starts 18 further on: for x = -160, the pill
        // ends at -50 and the text begins at -32.
        card.AddPill(110, 56, Theme.Blue).At(x + 55, 250).AddText(caption, 32, Color.White);
        return card.AddText("", 40, width: 260).Aligned(Anchor.Left).At(x + 128, 250);
    }
}
