/*
 * On a touch the bag adds its score to the stored coins, shows the new total and switches its own
 * entity off.
 */
using Scoopville.Engine;
using Scoopville.Game.Frame;

namespace Scoopville.Game.Race;

// A bag of coins on the road: whatever touches it pays its coins straight into the purse.
public sealed class CoinAdd_Controller : Behaviour, ITriggerEnter
{
    public int score;
    public AudioSource? coinPlayAudio;
    public Text? coinText;
    public Entity? extraCoin;
    public int tempInt;
    public bool OnStart;

    public const int RaceValue = 20, EndlessValue = 10;

    public void OnTriggerEnter(Collider other)
    {
        // With OnStart set the bag pays nothing and only disappears.
        if (!OnStart)
        {
            if (AppController.issound && coinPlayAudio != null && coinPlayAudio.ActiveAndEnabled) coinPlayAudio.Play();
            // Read afresh from the store, as GameManager.AddCoin does, so neither overwrites coins
            // the other added: 120 stored and a score of 20 give 140.
            tempInt = Store.GetInt(RaceKeys.Coins) + score;
            Store.SetInt(RaceKeys.Coins, tempInt);
            if (coinText != null) coinText.Content = RaceNumbers.Text(tempInt);
            if (extraCoin != null) extraCoin.SetActive(false);
        }
        Owner.SetActive(false);
    }
}
