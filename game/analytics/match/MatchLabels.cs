/*
 * Derives the map label and difficulty that events carry from the parameters of the current match,
 * computing both anew at each read.
 */
using Tolvek.Vantholm.Analytics.ProductAnalytics.AnalyticInfos;

namespace Tolvek.Vantholm.Analytics;

/// <summary>How events name the current match.</summary>
public static class MatchLabels
{
    extension(MatchParametersProvider parameters)
    {
        // A tutorial match uses the fixed tutorial name whatever its mission; a missing mission
        // config gives a null argument, which string.Format renders as empty text.
        public string MapLabel => string.Format(
            Constants.Analytics.MapLabelFormat, parameters.IsTutorial ? Constants.Analytics.MapTutorialName : parameters.MissionConfig?.Id);

        public MissionDifficultyType DifficultyType => (MissionDifficultyType)parameters.Difficulty;
    }
}
