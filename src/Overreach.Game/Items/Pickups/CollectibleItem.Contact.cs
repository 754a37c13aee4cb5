namespace Overreach.Game.Items.Pickups;

// Who may take a pickup. A contact is reported for as long as it lasts, so a refusal only puts the taking off.
public abstract partial class CollectibleItem : ITriggerListener
{
    public void OnTriggerHeld(Collider other)
    {
        if (!IsSpent)
            OnTouched(other, GetPlayer(other.SceneObject));
    }

    protected virtual void OnTouched(Collider other, SceneObject body)
    {
        switch (other.SceneObject.Tag)
        {
            case Tags.Hand when !IsAttractable:
                OfferToHand(other, body);
                break;
            case Tags.PlayerBody when !NeedsGrasping || !IsHeldBack(body):
            case Tags.BossBody when GameManager.IsEquipableBoss(body):
                PlayerWhoCollectMe = body;
                Collect(other);
                break;
        }
    }

    protected void OfferToHand(Collider hand, SceneObject body)
    {
        if (GameManager.IsPlayer(body) ? !IsHeldBack(body) : GameManager.IsEquipableBoss(body))
            hand.Transform.Parent?.SceneObject.SendMessage(nameof(WeaponController.GraspItem), this);
    }

    /// <summary>What a grasped pickup opens must not come on top of something that already has the player's attention.</summary>
    protected virtual bool IsHeldBack(SceneObject player) =>
        IsBusy(player)
        || AIBoss.InConversation
        || GameUI.IsInNotifyComboTutorial
        || (EnemyManager.Instance != null && EnemyManager.Instance.IsInNotifyGrasp);

    protected static bool IsBusy(SceneObject player) =>
        (Skill.activeSkill != null && Skill.activeSkill.PlayerOwner == player)
        || (GameManager.Instance != null && GameManager.Instance.IsPlayerInEquiping(player));
}
