/*
 * Gives each language a number by its place in the list, while LanguageInfo finds the system's
 * description by the member's name. Both the order and the spelling therefore carry meaning.
 */
namespace Tovek.Games.Data;

/// <summary>The ISO 639 codes of the languages, which travel by their position in this list.</summary>
public enum LanguageCode
{
    /// <summary>
    /// No member sets a value, so AA is 0, AF is 1 and AZ is 10. A code inserted among them would
    /// shift the number of those after it.
    /// </summary>
    AA, AF, AGQ, AK, AM, AR, ARN, AS, ASA, AST, AZ,
    BA, BAS, BE, BEM, BEZ, BG, BIN, BM, BN, BO, BR, BRX, BS, BYN,
    CA, CGG, CHR, CO, CS, CY,
    DA, DAV, DE, DJE, DSB, DUA, DV, DYO, DZ,
    EBU, EE, EL, EN, EO, ES, ET, EU, EWO,
    FA, FF, FI, FIL, FO, FR, FUR, FY,
    GA, GD, GL, GN, GSW, GU, GUZ, GV,
    HA, HAW, HE, HI, HR, HSB, HU, HY,
    IA, IBB, ID, IG, II, IS, IT, IU,
    JA, JGO, JMC, JV,
    KA, KAB, KAM, KDE, KEA, KHQ, KI, KK, KKJ, KL, KLN, KM, KN,
    KO, KOK, KR, KS, KSB, KSF, KSH, KU, KW, KY,
    LA, LAG, LB, LG, LKT, LN, LO, LT, LU, LUO, LUY, LV,
    MAS, MER, MFE, MG, MGH, MGO, MI, MK, ML, MN, MNI, MOH, MR, MS, MT, MUA, MY,
    NAQ, NB, ND, NE, NL, NMG, NN, NNH, NO, NQO, NR, NSO, NUS, NYN,
    OC, OM, OR, OS,
    PA, PAP, PL, PRS, PS, PT,
    QUC, QUZ,
    RM, RN, RO, ROF, RU, RW, RWK,
    SA, SAH, SAQ, SBP, SD, SE, SEH, SES, SG, SHI, SI, SK, SL,
    SMA, SMJ, SMN, SMS, SN, SO, SQ, SR, SS, SSY, ST, SV, SW, SYR,
    TA, TE, TEO, TG, TH, TI, TIG, TK, TN, TO, TR, TS, TT, TWQ, TZM,
    UG, UK, UR, UZ,
    VAI, VE, VI, VO, VUN,
    WAE, WAL, WO,
    XH, XOG,
    YAV, YI, YO,
    ZGH, ZH, ZU,
}
