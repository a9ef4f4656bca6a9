namespace Quarn.App.Configs;

public enum BinaryConfigId
{
    Localization,
}

public static class BinaryConfigIds
{
    extension(BinaryConfigId id)
    {
        /// <summary>The preference that holds the application version of the cached copy.</summary>
        public string KeyName => id.ToString();

        public string ConfigName => $"{id.KeyName.ToLowerInvariant()}Config";

        /// <summary>The asset key of the shipped copy, which is an array of bytes.</summary>
        public string ResourceKey => $"BinaryConfigs/{id.ConfigName}";

        /// <summary>Throws unless the entities are what the config's user needs.</summary>
        internal void Validate(IReadOnlyDictionary<string, IConfigEntity> entities)
        {
            if (id != BinaryConfigId.Localization)
                return;

            if (entities.GetValueOrDefault(LocalizationConfigEntity.InstanceId) is not LocalizationConfigEntity table)
                throw new InvalidDataException($"The config has no entity \"{LocalizationConfigEntity.InstanceId}\".");

            if (table.Languages.Distinct().Count() != table.Languages.Length || table.Records.Any(record => record is null))
                throw new InvalidDataException("The text table repeats a language or lacks a record.");
        }
    }
}
