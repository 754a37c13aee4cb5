/*
 * Runs one layer of a skill from the skill's use until its stop. The constructor gathers the parts
 * below the level's transform once, and each run reuses them. Start switches the level on if the
 * worn gear reaches it, then aims the moves, plays the feedbacks, borrows the light and joins the
 * fluid; Stop takes these back. A level counts as running while its object is active, and limb
 * lookup, lighting and Stop go by that.
 */
namespace Overreach.Game.Combat.Skills;

public partial class Skill
{
    /// <summary>One layer of a skill: its effects, its damage areas and the limbs it takes over.</summary>
    public class SkillLevel
    {
        readonly int _levelId;
        readonly Transform _tmLevel;
        readonly Skill _skill;
        readonly List<PositionFeedback> _positions;
        readonly List<FluidTarget> _fluidTargets;
        readonly List<ApplyDamage> _damages;
        readonly LightFeedback? _lightFeedback;
        readonly BorrowedLight _gunLight = new();

        public SkillLevel(int levelId, Transform tm, Skill skill)
        {
            (_levelId, _tmLevel, _skill) = (levelId, tm, skill);
            HandsTargets = ChildrenOf("Hands");
            // Runs parallel to HandsTargets, so an index found here serves there. A child of Hands
            // whose name is not a whole number makes int.Parse throw.
            HandIds = [.. HandsTargets.Select(target => int.Parse(target.SceneObject.Name))];
            Stages = ChildrenOf("Stages");
            HideStages();
            _fluidTargets = tm.SceneObject.GetAllInChildren<FluidTarget>();
            // The stages have just been hidden, so damage areas inside them are found only because
            // inactive ones are included.
            _damages = tm.SceneObject.GetAllInChildren<ApplyDamage>(includeInactive: true);

            Feedbacks = tm.Find("Feedbacks")?.SceneObject.GetAllInChildren<FeedbackPlayer>() ?? [];
            var positions = Feedbacks.SelectMany(player => player.All<PositionFeedback>()).Where(move => move.Active);
            // The sort is stable: moves with equal delays keep the order in which they were found,
            // which decides their placeholders.
            _positions = [.. positions.Order(Comparer<PositionFeedback>.Create(SortFeedbackByInitialDelay))];
            _lightFeedback = Feedbacks.SelectMany(player => player.All<LightFeedback>()).FirstOrDefault();
        }

        /// <summary>The limbs it takes over: the names of its hand targets.</summary>
        public List<int> HandIds { get; }
        public Transform[] HandsTargets { get; }

        /// <summary>The acts of the show, which its feedbacks switch on in turn.</summary>
        public Transform[] Stages { get; }
        public List<FeedbackPlayer> Feedbacks { get; }

        bool IsOn => _tmLevel.SceneObject.ActiveSelf;

        /// <summary>
        /// With hand targets named 2 and 5, limb 5 has index 1. A level that is off claims no limb.
        /// </summary>
        public Transform? HandTargetOf(int handId) =>
            IsOn && HandIds.IndexOf(handId) is >= 0 and var index ? HandsTargets[index] : null;

        public void Start(int levelMax)
        {
            // With levelMax 1, levels 0 and 1 run and level 2 stays off.
            _tmLevel.SceneObject.SetActive(_levelId <= levelMax);
            if (!IsOn)
                return;
            // Set on each run, because the next user may be another body.
            foreach (var damage in _damages)
                damage.Owner = _skill.PlayerOwner;
            // Comes before Play, so that the moves have their destinations when they start.
            AimAtPlaceholders();
            foreach (var player in Feedbacks)
                player.Play();
            Lighting(true);
            foreach (var target in _fluidTargets)
                Fluids.Join(target);
        }

        // Its moves head for the last user's placeholders until the next user names its own.
        public void ForgetTheGone()
        {
            foreach (var move in _positions)
            {
                // AimAtPlaceholders keeps the old destination where a user offers no placeholder,
                // so a destroyed one would otherwise stay in use.
                if (move.Destination is { IsDestroyed: true })
                    move.Destination = null;
            }
        }

        public void Stop()
        {
            // StopSkill and OnDisabled both lead here; whichever comes second finds the level off
            // and does nothing.
            if (!IsOn)
                return;
            foreach (var player in Feedbacks)
                player.Stop();
            Lighting(false);
            foreach (var target in _fluidTargets)
                Fluids.Leave(target);
            HideStages();
            _tmLevel.SceneObject.SetActive(false);
        }

        public virtual void Lighting(bool lightOn)
        {
            // Skill.Lighting asks all levels alike, so one that is off gives back even when asked
            // to light up.
            if (lightOn && IsOn)
                _gunLight.Borrow(_lightFeedback, _tmLevel);
            else
                _gunLight.GiveBack();
        }

        static Transform? ChildOf(Transform? group, int index) =>
            group != null && index >= 0 && index < group.ChildCount ? group.GetChild(index) : null;

        Transform[] ChildrenOf(string group) => _tmLevel.Find(group)?.Children.ToArray() ?? [];

        void HideStages()
        {
            foreach (var stage in Stages)
                stage.SceneObject.SetActive(false);
        }

        // The moves take the placeholders in the order in which they start.
        void AimAtPlaceholders()
        {
            var groups = _skill.PlayerOwner?.Transform.Find($"{Model}/SkillPlaceholders");
            // With PlaceholderId 1, level 2 uses the third child of the second group. If any step
            // is missing, the result is null and the moves keep their destinations.
            var placeholders = ChildOf(ChildOf(groups, _skill.PlaceholderId), _levelId);
            for (int i = 0; i < _positions.Count; i++)
                _positions[i].Destination = ChildOf(placeholders, i) ?? _positions[i].Destination;
        }
    }
}
