namespace Homeground.Game.Shell.Customisation;

/// <summary>The two ways to get a look item, passed on to the tab that the offer lies in.</summary>
public sealed class GetCharacterAsset : Component
{
    private PlayercustomeAssets? _PlayercustomeAssets => Node.FindAbove<PlayercustomeAssets>();

    public void CallBuyAsset() => _PlayercustomeAssets?.CallbuyCustumeAsset();

    public void CallBuyVideoAsset() => _PlayercustomeAssets?.CallVideoReward();
}
