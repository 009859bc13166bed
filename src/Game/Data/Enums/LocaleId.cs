namespace Thurible.Game.Data;

/// <summary>NULL stands for the current language. Saved by number.</summary>
public enum LocaleId { NULL, KO_KR, EN_US, JA_JP, ES_ES, RU_RU, DE_DE, FR_FR, PT_BR, TH_TH }
