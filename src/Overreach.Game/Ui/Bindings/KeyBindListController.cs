/*
 * Builds the sections of the key-binding screen and lends them the players' event systems. With a
 * player id set, OnStart adds one section, and FocusKeyBind later moves the selection into it.
 * Otherwise each entry of the inputs gets a section that takes over its player's event system at
 * once, and OnDestroyed returns the roots.
 */
namespace Overreach.Game.Ui.Bindings;

/// <summary>Lists the keys that may be rebound: one player's, or a section for each player.</summary>
public sealed class KeyBindListController : Component
{
    const string SectionPath = "Prefabs/UI/KeyBindAction_Player";
    const string ContentPath = "View/Viewport/Content";

    /// <summary>
    /// Where each event system was rooted before its section took over. It stays empty when only
    /// one player is listed.
    /// </summary>
    readonly Dictionary<UiEventSystem, SceneObject?> _playerRoots = [];

    /// <summary>Below 0 for all players.</summary>
    [Authored]
    int _playerId = -1;

    /// <summary>By player id.</summary>
    [Authored]
    InputActionWJ[] _inputs = [];

    [Authored]
    CharacterListController? _characterList;

    /// <summary>
    /// Set only when a single player is listed, so FocusKeyBind does nothing in the list for all
    /// players.
    /// </summary>
    KeyBindActionController? _keyBindActionController;

    public void FocusKeyBind(int keyID)
    {
        if (_keyBindActionController == null)
            return;
        _characterList?.eventSystem?.Root = _keyBindActionController.SceneObject;
        _keyBindActionController.PostInit(keyID);
    }

    protected override void OnStart()
    {
        if (_playerId >= 0)
            _keyBindActionController = AddSection(_playerId, _characterList?.eventSystem);
        else
            AddAllSections();
    }

    protected override void OnDestroyed()
    {
        foreach (var (player, root) in _playerRoots)
            player.Root = root;
    }

    void AddAllSections()
    {
        for (int id = 0; id < _inputs.Length; id++)
        {
            // Ids count from 0 and the scene's names from 1, so id 0 looks for EventSystem_P1. A
            // player without one still gets a section.
            var player = SceneObject.Find($"EventSystem_P{id + 1}")?.Get<UiEventSystem>();
            var section = AddSection(id, player);
            if (player != null)
            {
                // The old root must be read before the next line overwrites it, or there would be
                // nothing to give back.
                _playerRoots[player] = player.Root;
                player.Root = section.SceneObject;
            }
            section.PostInit(0);
        }
    }

    KeyBindActionController AddSection(int playerId, UiEventSystem? player)
    {
        var section = ScreenParts
            .Template(SectionPath)
            .Copy(Transform.Find(ContentPath) ?? Transform)
            .GetOrAdd<KeyBindActionController>();
        // All actions go in before the caller can run PostInit, which would miss rows added after
        // it. The id is also the index into the inputs, so it must be below their count.
        foreach (var action in _inputs[playerId].ListedActions)
            section.Init(action, player, _characterList, playerId);
        return section;
    }

    /// <summary>One player's actions, and which of them may be rebound.</summary>
    public sealed class InputActionWJ
    {
        [Authored]
        ActionDocument _input = null!;

        /// <summary>
        /// This list only filters. The order of its entries does not affect the rows, and one that
        /// is not in the document adds none.
        /// </summary>
        [Authored]
        ActionReference[] _bindableActions = [];

        /// <summary>In the order of the document.</summary>
        public IEnumerable<ActionDefinition> ListedActions =>
            _input.Actions.Where(action => _bindableActions.Any(bindable => bindable.Definition == action));
    }
}
