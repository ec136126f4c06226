/// <summary>Built in and chosen by the device's language, since it may be needed before any table is loaded.</summary>
public static class NetworkErrorMessage
{
    public static string For(DeviceLanguage language) =>
        language switch
        {
            DeviceLanguage.Chinese or DeviceLanguage.ChineseSimplified => "请检查您的网络！",
            DeviceLanguage.ChineseTraditional => "請檢查您的網絡！",
            DeviceLanguage.French => "S'il vous plaît vérifier votre réseau!",
            DeviceLanguage.German => "Bitte überprüfen Sie Ihr Netzwerk!",
            DeviceLanguage.Indonesian => "Silakan periksa jaringan Anda!",
            DeviceLanguage.Italian => "Controlla la tua rete!",
            DeviceLanguage.Japanese => "ネットワークを確認してください！",
            DeviceLanguage.Korean => "네트워크를 확인하십시오!",
            DeviceLanguage.Portuguese => "Por favor, verifique sua rede!",
            DeviceLanguage.Russian => "Пожалуйста, проверьте вашу сеть!",
            DeviceLanguage.Spanish => "Por favor revise su red!",
            DeviceLanguage.Thai => "กรุณา\u200Bตรวจสอบ\u200Bเครือข่าย\u200Bของคุณ!",
            DeviceLanguage.Vietnamese => "Vui lòng kiểm tra mạng của bạn!",
            _ => "Please check your network!",
        };
}
