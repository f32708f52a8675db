namespace Game.Presentation.Sound;

public partial class SoundController
{
    public const string Bank_UI = "UI";
    public const string Bank_BGM = "BGM";
    public const string Bank_Sound = "Sound";
    public const string Bank_Player = "Player";
    public const string Bank_Ambience = "Ambience";

    /// <summary>True once every bank asked for has answered, loaded or not.</summary>
    public static bool isLoadedBank;

    private static Dictionary<string, BankLoad> s_loadedBanks = [];
    private static int s_bankLoadCount;
    private static bool s_isLoadingBGMBank = true;

    public enum BankStatus
    {
        Busy,
        Loaded,
        Missing,
    }

    /// <summary>The banks loaded as the first scene comes in, the music's first.</summary>
    private static readonly string[] StartingBanks = [Bank_BGM, Bank_Sound];

    /// <summary>
    /// Has the starting banks read with a coming scene, while it is made: read as they are asked for, by the first scene's
    /// hooks, each would take a frame just after that scene came in and drop its first pictures. Once read, foreseeing them
    /// again costs nothing.
    /// </summary>
    public static void ForeseeBanks(Entity coming)
    {
        foreach (var bank in StartingBanks)
            SoundSystem.Foresee(bank);
    }

    public IEnumerator<Wait> LoadSoundBanks()
    {
        yield return Wait.For(UnloadSoundBanks());
        s_bankLoadCount = 0;
        s_isLoadingBGMBank = true;
        isLoadedBank = false;
        Array.ForEach(StartingBanks, LoadBankAsync);
        yield return Wait.NextFrame;
    }

    public IEnumerator<Wait> UnloadSoundBanks()
    {
        Sounds.StopAll();
        foreach (var load in s_loadedBanks.Values)
            Sounds.UnloadBank(load.bankName);
        yield return Wait.NextFrame;
        s_loadedBanks = [];
        s_bankLoadCount = 0;
        yield return Wait.NextFrame;
    }

    public void LoadBankAsync(string bankName)
    {
        Sounds.LoadBank(bankName, OnAudioBankLoaded);
        s_loadedBanks[bankName] = new BankLoad { bankName = bankName };
        s_bankLoadCount++;
    }

    private static void OnAudioBankLoaded(string bankName, bool loaded)
    {
        if (s_loadedBanks.TryGetValue(bankName, out var load))
        {
            load.status = loaded ? BankStatus.Loaded : BankStatus.Missing;
            if (bankName == Bank_BGM)
            {
                s_isLoadingBGMBank = false;
                Log.Info("bank 加载完");
            }
        }

        if (--s_bankLoadCount < 1)
            isLoadedBank = true;
    }

    /// <summary>One bank that is loaded or on its way.</summary>
    public sealed class BankLoad
    {
        public string bankName = "";
        public BankStatus status;
    }
}
