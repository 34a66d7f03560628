/*
 * Builds and opens save files from outside the game: JSON text is packed with gzip, then encrypted
 * with AES in CBC mode. Seal runs those two steps forward and Unseal runs them backward, so both
 * must hold the same key and start block. Fixture is a complete save to feed to Seal, and damage
 * tests also cut or alter its text before sealing it.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Kestrin.Game.Tests;

/// <summary>The save file as another program would read and write it, using none of the game's code.</summary>
internal static class SaveFormat
{
    // Written by hand: this is the file format, and saves in the wild depend on every name and its place.
    public static readonly string Fixture = Regex.Replace("""
        {
          "m_CharaBox": {"m_ItemDict": {"keyArray": [-7], "valueArray": [
            {"m_DataId": -7, "m_MasterId": 1, "m_Level": 3, "m_CurrentExp": 12, "m_EquipmentDataIds": [11]}]}},
          "m_ItemBox": {"m_ItemDict": {"keyArray": [11, 12], "valueArray": [
            {"m_DataId": 11, "m_MasterId": 2, "m_Level": 4, "m_Rarity": 3, "m_Amount": 2},
            {"m_DataId": 12, "m_MasterId": 10001, "m_Level": 1, "m_Rarity": 1, "m_Amount": 950}]}},
          "m_GachaData": {"keyArray": [2], "valueArray": [
            {"m_GachaId": 2, "m_IsUnlocked": false, "m_UnlockStartTimeTicks": 638000000000000001, "m_AcceleratedTicks": 30}]},
          "m_SpecialOfferData": {"keyArray": [1], "valueArray": [
            {"m_MasterId": 1, "m_IsPurchased": true, "m_OfferStartTimeTicks": 638000000000000003}]},
          "m_StageData": {"keyArray": [1], "valueArray": [
            {"m_StageId": 1, "m_IsClear": true, "m_BestRecord": 120.01, "m_RewardReceived": true, "m_IsEndrollShown": false}]},
          "m_AchievementData": {"keyArray": [1], "valueArray": [{"m_Id": 1, "m_RewardObtained": true}]},
          "m_ShopItemData": {"keyArray": [6050], "valueArray": [{"m_Id": 6050, "m_PurchaseCount": 2}]},
          "m_AchievementCounter": {"keyArray": [1], "valueArray": [
            {"m_CounterId": 1, "m_Table": {"keyArray": [0], "valueArray": [{"m_TotalCount": 300, "m_DeltaCount": 40}]}}]},
          "m_OpeningIsPlayed": true,
          "m_LastSaveDateTicks": 638000000000000005,
          "m_SelectingStageId": 2,
          "m_TutorialProgress": {"keyArray": [0, 1], "valueArray": [true, false]},
          "m_LastLoginDateTicks": 638000000000000007,
          "m_AccountUniqueId": 123456,
          "m_DaysElapsed": 5,
          "m_FirstBattleHint": 2
        }
        """, @"\s", "");

    /// <summary>
    /// The lostTail bytes are cut from the gzip data before encryption, so the result decrypts
    /// cleanly and fails only at unpacking. It must lie between 0 and the packed length, or the
    /// range throws.
    /// </summary>
    public static byte[] Seal(string json, int lostTail = 0)
    {
        using var packed = new MemoryStream();
        // The inner block closes the gzip stream before the bytes are taken, because its last data
        // and its trailer are written on closing.
        using (var gzip = new GZipStream(packed, CompressionLevel.Fastest))
        {
            gzip.Write(Encoding.UTF8.GetBytes(json));
        }

        using var cipher = Aes.Create();
        cipher.Key = [.. "kestrin_save_k01"u8];
        // CBC pads to whole blocks of 16 bytes, so the result's length is a multiple of 16
        // whatever lostTail is.
        return cipher.EncryptCbc(packed.ToArray().AsSpan(..^lostTail), "kestrin_save_iv1"u8);
    }

    public static string Unseal(byte[] bytes)
    {
        using var cipher = Aes.Create();
        cipher.Key = [.. "kestrin_save_k01"u8];
        var packed = new MemoryStream(cipher.DecryptCbc(bytes, "kestrin_save_iv1"u8));
        // Latin-1 turns each byte into one character and no byte order mark is looked for, so
        // stray bytes stay visible instead of being decoded away.
        using var text = new StreamReader(new GZipStream(packed, CompressionMode.Decompress), Encoding.Latin1, false);
        return text.ReadToEnd();
    }
}
