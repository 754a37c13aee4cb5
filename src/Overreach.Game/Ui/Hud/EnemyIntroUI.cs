/*
 * Fills and shows a banner for an enemy kind, then hides it after Duration. NewEnemyType and Hide
 * both go through RestPanel first, so each showing starts from the panel's resting place. The side
 * picture depends on the hand, and the reward hint on the largest weight.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>The banner that announces a kind of enemy on its first appearance.</summary>
public sealed class EnemyIntroUI : Component
{
    const float VoiceVolume = 2;

    public Label? Title;
    public Label? Name;
    public Label? GoldDesc,
        PowerDesc,
        FameDesc;
    public Image? Left,
        Right;

    /// <summary>In game time, so the banner outlasts a pause.</summary>
    public float Duration;
    public FeedbackPlayer? Feedback;
    public SoundSource? EnterSFX;

    Box? _rootRT;
    /// <summary>
    /// Meaningful only once _rootRT is set; both are filled on the first RestPanel.
    /// </summary>
    Vector2 _posOrg;

    public void NewEnemyType(EnemySO enemy, int handId)
    {
        RestPanel();
        if (!string.IsNullOrEmpty(enemy.Description))
            Title?.Text = enemy.Description;
        Name?.Text = enemy.Name;
        ShowRewardHint(enemy.WeightGold, enemy.WeightPower, enemy.WeightFame);
        // Odd hands come from the left: 1 shows Left, 2 shows Right.
        bool comesFromLeft = handId % 2 != 0;
        Left?.SceneObject.SetActive(comesFromLeft);
        Right?.SceneObject.SetActive(!comesFromLeft);
        (comesFromLeft ? Left : Right)?.Sprite = enemy.icon;

        SceneObject.SetActive(true);
        PlayVoice(enemy.EnterStageAudioClip);
        Feedback?.Play();
        CallLater(nameof(Hide), Duration);
    }

    public void Hide()
    {
        RestPanel();
        SceneObject.SetActive(false);
    }

    /// <summary>Puts the panel back where it was first found, since a slide may have been cut short.</summary>
    void RestPanel()
    {
        // Stopped before the position is restored, so that a running slide cannot move the panel
        // away again.
        Feedback?.Stop();
        if (_rootRT != null)
        {
            _rootRT.At = _posOrg;
        }
        else if (Transform.Find("Panel") is { } panel)
        {
            _rootRT = Box.Of(panel.SceneObject);
            _posOrg = _rootRT.At;
        }
    }

    void ShowRewardHint(float gold, float power, float fame)
    {
        // A hint needs a strictly larger weight than both others: 5, 2, 1 shows gold, while 3, 3,
        // 1 shows none.
        GoldDesc?.SceneObject.SetActive(gold > Math.Max(power, fame));
        PowerDesc?.SceneObject.SetActive(power > Math.Max(gold, fame));
        FameDesc?.SceneObject.SetActive(fame > Math.Max(gold, power));
    }

    void PlayVoice(Sound? voice)
    {
        if (EnterSFX == null)
            return;
        EnterSFX.Clip = voice;
        EnterSFX.Volume = VoiceVolume;
        EnterSFX.Play();
    }
}
