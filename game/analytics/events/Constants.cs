namespace Tolvek.Vantholm;

public static class Constants
{
    public static class Analytics
    {
        /// <summary>How events name a map: with its mission's id, or with <see cref="MapTutorialName"/>.</summary>
        public const string MapLabelFormat = "Level-{0}";

        public const string MapTutorialName = "Tutorial";
    }
}
