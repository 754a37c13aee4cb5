/*
 * Fills one character's card and passes clicks on it back to the list that made it.
 * CharacterListController calls Init for each card; Init stores the character first, because
 * WriteTexts writes nothing without one.
 */
namespace Overreach.Game.Ui.Menus;

/// <summary>A character's card: name, picture, description and stats. A click chooses it.</summary>
public sealed class CharacterInfoController : TranslatedComponent, IPointerClick
{
    static readonly IReadOnlyList<Color> PlayerColors = new Color[] { new(1, 0, 0), new(0, 0, 1) };

    PlayableCharacterSO? _character;
    CharacterListController? _characterList;

    public void Init(PlayableCharacterSO character, CharacterListController characterList, int playerId)
    {
        (_character, _characterList) = (character, characterList);
        WriteTexts();
        SceneObject.Child<Image>("Image")?.Sprite = character.Sprite;
        if (Transform.Find("Focus")?.SceneObject.GetInChildren<Label>(includeInactive: true) is { } playerTag)
        {
            // Ids count from 0: player 0 reads P1 in red, player 1 reads P2 in blue. An id with no
            // colour, such as -1, leaves the label's colour alone.
            playerTag.Text = $"P{playerId + 1}";
            if (PlayerColors.HasIndex(playerId))
                playerTag.Color = PlayerColors[playerId];
        }

        // Both sets are initialised before the list gets them, since its Init reads their values
        // at once.
        character.CharacterStatistics.Init();
        character.WeaponStatistics.Init();
        Transform
            .Find("StatsInfo/List")
            ?.SceneObject.GetOrAdd<StatListController>()
            .Init(character.CharacterStatistics, character.WeaponStatistics);
    }

    public void OnPointerClick(PointerInfo pointer) => _characterList?.OnCardClicked(SceneObject);

    protected override void WriteTexts()
    {
        if (_character == null)
            return;
        SceneObject.Child<Label>("Name")?.Text = _character.Name;
        SceneObject.Child<Label>("Description")?.Text = _character.Description;
    }
}
