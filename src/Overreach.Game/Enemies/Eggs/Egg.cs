namespace Overreach.Game.Enemies.Eggs;

/// <summary>A laid egg. The first player pays its price in as many instalments as it takes, and then it hatches.</summary>
public sealed class Egg : Component
{
    public FeedbackPlayer? PaymentFeedbacks;

    /// <summary>Gold or else power, and then fame. The last sets the price, and all of them pay towards it.</summary>
    List<Toll> _tolls = [];
    Label? _text;
    int _price;

    public EggSO? egg { get; private set; }

    public void SetEgg(EggSO egg)
    {
        this.egg = egg;
        Toll?[] asked =
        [
            Toll.FirstOf(egg.goldConsumption, egg.powerConsumption, 0),
            Toll.FirstOf(0, 0, egg.fameConsumption),
        ];
        _tolls = [.. asked.OfType<Toll>()];
        foreach (var toll in _tolls)
        {
            var sign = SignOf(toll.Currency);
            sign?.SceneObject.SetActive(true);
            _text = sign?.Find("Text")?.SceneObject.Get<Label>();
            ShowPrice(toll.Amount);
        }
    }

    /// <summary>Pays as much as the player can.</summary>
    public void Hatching()
    {
        if (GameManager.Instance is not { LevelEnd: false } || !SceneObject.ActiveSelf)
            return;
        if (GameManager.GameState?.GetPlayer(0) is not { } payer)
            return;
        foreach (var toll in _tolls)
        {
            var purse = toll.PurseOf(payer);
            int instalment = Math.Min(_price, purse?.Value ?? 0);
            purse?.Use(instalment);
            ShowPrice(_price - instalment);
            if (instalment > 0)
                PaymentFeedbacks?.Play();
        }
        if (_price == 0)
            SpawnCharacter();
    }

    public void SpawnCharacter()
    {
        var nest = EggSpawnedController.Instance;
        if (nest == null || nest.GetEggId(this) < 0)
            return;
        Spawning.Show(egg?.spawnFX, Transform.Position);
        nest.SpawnChild(this);
    }

    // Nothing pays once the level is over, and the guides who come in after a win may stand where the price hangs.
    protected override void OnFrame()
    {
        if (
            GameManager.Instance is { LevelEnd: true }
            && Transform.Find("UI") is { SceneObject.ActiveSelf: true } price
        )
            price.SceneObject.SetActive(false);
    }

    protected override void OnCreated()
    {
        foreach (var currency in Enum.GetValues<Toll.Coin>())
            SignOf(currency)?.SceneObject.SetActive(false);
    }

    Transform? SignOf(Toll.Coin currency) => Transform.Find($"UI/{currency}");

    void ShowPrice(int price)
    {
        _price = price;
        _text?.SetNumber(price);
    }
}
