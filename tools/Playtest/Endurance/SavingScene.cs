namespace Homeground.Playtest.Endurance;

/// <summary>
/// One kind of save: what leads up to it from a new data folder, and the act that makes it. The same seed plays the same
/// way each time, so every run of a kind saves the same states.
/// </summary>
public sealed record SavingScene(string Kind, Func<IFileStore, Driver?> LeadUp, Func<Driver?, IFileStore, Driver> Act);
