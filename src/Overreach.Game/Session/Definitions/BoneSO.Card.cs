/*
 * Writes a bone's stats as card text, either alone with its prices or against another bone.
 * Weights are shown as shares of their sum and bonuses as the percentages they are stored as. Both
 * methods call boneStats.Init before reading, as GetPrice does, and return the builder's whole
 * text, including whatever it held before.
 */
using System.Text;

namespace Overreach.Game.Session.Definitions;

// A bone's card texts. Both append to what the builder holds.
public abstract partial class BoneSO
{
    public string PrintBoneStats(
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        int goldConsumption,
        int powerConsumption,
        int fameConsumption,
        int goldLack,
        int powerLack,
        int fameLack,
        bool excludeZeroValue = true
    )
    {
        boneStats.Init();
        foreach (var weight in Weights)
            sb.Append($"{itemStrings.GetBoneStatisticString(weight)}{CardText.Percent(Share(weight))}\n");
        foreach (var bonus in Bonuses)
            sb.BonusLine(itemStrings.GetBoneStatisticString(bonus), Stat(bonus));
        // The caller works out prices and lacks. A currency priced below 1 gets no line, so its
        // lack is not shown either.
        return sb.PriceLine(
                itemStrings.GetBoneGoldConsumptionString(),
                goldConsumption,
                itemStrings.GetBoneGoldLackString(),
                goldLack
            )
            .PriceLine(
                itemStrings.GetBonePowerConsumptionString(),
                powerConsumption,
                itemStrings.GetBonePowerLackString(),
                powerLack
            )
            .PriceLine(
                itemStrings.GetBoneFameConsumptionString(),
                fameConsumption,
                itemStrings.GetBoneFameLackString(),
                fameLack
            )
            .ToString();
    }

    public string PrintBoneStatsCompare(
        BoneSO boneOther,
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        int goldConsumption,
        int powerConsumption,
        int fameConsumption,
        bool excludeZeroValue = true
    )
    {
        boneStats.Init();
        foreach (var weight in Weights)
        {
            // Shares are compared, not raw weights, so bones of different scale stay comparable:
            // 50% against 30% prints "50%" and then "+ 20%".
            float more = Share(weight) - boneOther.Share(weight);
            sb.Append($"{itemStrings.GetBoneStatisticString(weight)}{CardText.Percent(Share(weight))} ");
            sb.Append($"<color=red>{(more >= 0 ? '+' : '-')} {CardText.Percent(MathF.Abs(more))}</color>\n");
        }
        foreach (var bonus in Bonuses)
        {
            // Unlike the weights, the colour tells the direction: 12 against 15 prints a yellow "-
            // 3%", while equal values print a green "+ 0%".
            float more = Stat(bonus) - boneOther.Stat(bonus);
            sb.Append($"{itemStrings.GetBoneStatisticString(bonus)}<color=red> + {Stat(bonus)}%</color>");
            // A difference of two floats trails noise digits that neither authored value has.
            sb.Append($"{(more >= 0 ? " <color=green> + " : " <color=yellow> - ")}{MathF.Abs(more):0.##}%</color>\n");
        }
        return sb.ToString();
    }

    /// <summary>
    /// Weights of 2, 1 and 1 give 0.5, 0.25 and 0.25. When they sum to zero the share is 0, which
    /// avoids dividing by zero.
    /// </summary>
    float Share(BoneStatisticEnum weight) => Weights.Sum(Stat) is var all && all != 0 ? Stat(weight) / all : 0;
}
