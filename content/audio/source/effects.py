"""Every sound effect: its volume in the mix, and its recipe."""
from band import *
from synth import *


def played(band):
    return band.render().mean(axis=1)


def chime(line, tempo=420):
    return played(Band(tempo).line(GLOCKENSPIEL, line).line(HARP, line, octaves=-1))


def fanfare(tempo, melody, chords, bass, crash_at):
    band = Band(tempo).line(TRUMPET, melody, velocity=112).line(GLOCKENSPIEL, melody, velocity=80).line(BRASS, chords, velocity=88)
    return played(band.line(TIMPANI, bass, velocity=110).beat(CRASH, "x", crash_at).beat(SNARE, "ox" * crash_at, velocity=60))


def siren(low, high):
    return in_room(mix(series(0.55, [swelling(tone(0.55, low, high, 7), 0.7)] * 3), series(0.55, [thump(0.4, 90, 45)] * 3)))


def bowshot():
    return mix(struck(tone(0.22, 210, 170, 6, 0.03)), 0.5 * knock(500), (0.02, 0.6 * whoosh(0.2, 4000, 1200, 0.2)))


def card_flip():
    return mix(whoosh(0.12, 900, 4000, 0.8), (0.1, 0.7 * knock(900)))


def pop(hertz):
    return mix(thump(0.1, hertz, 2.6 * hertz), 0.3 * hiss(0.015, 1500, 6000))


INTERFACE = {
    "ui_click1": (0.45, lambda: mix(knock(620), (0.045, 0.7 * thump(0.1, 520, 260)))),
    "ui_click2": (0.45, lambda: mix(pop(330), (0.06, 0.7 * pop(500)), (0.06, 0.2 * ring(0.2, 1568)))),
    "ui_click3": (0.45, lambda: mix(pop(400), 0.5 * knock(820))),
    "ui_reward": (0.7, lambda: mix(chime("C5 E5 G5 C6 E6+G6 - - -"), 0.02 * sparkle(0.7))),
    "ui_xuanshang_reward": (0.7, lambda: mix(chime("G5 D6 G6 - -"), 0.04 * scatter(0.5, 12, lambda size: clang(0.15, 2600 * size)))),
    "ui_reward_newhero": (0.85, lambda: fanfare(250, "G4 C5 E5 G5 - E5 G5 C6 - - - - -", ". . . C4+E4 - . . C4+E4+G4 - - - - -", ". . . G2 . . G2 C3", 7)),
    "ui_end_victor": (0.85, lambda: fanfare(
        230, "D5 D5 D5 G5 - - B5 - A5 G5 A5 - D6 - - - - -", ". . . G3+B3+D4 - - - - C4+E4+G4 - D4+F#4 - G3+D4+B4 - - - - -", "D3 D3 D3 G2 . . . . C3 . D3 D3 G2", 12)),
    "ui_end_default": (0.75, lambda: played(
        Band(150).line(MUTED_TRUMPET, "Eb4 - D4 - Db4 - C4 - - - -", velocity=115).line(TUBA, "C2 - B1 - Bb1 - F1 - - - -").beat(LOW_TOM, "x", 6))),
    "ui_end_linebroke": (0.85, lambda: mix(blast(1.1), 0.6 * scatter(0.9, 22, lambda size: knock(260 * size)))),
    "account_upgrade": (0.8, lambda: fanfare(300, "F5 A5 C6 A5 C6 F6 - - - -", ". . . . . F4+A4+C5 - - - -", "C3 . C3 . C3 F2", 5)),
    "ui_hero_upgrade": (0.6, lambda: mix(chime("G5 B5 D6 G6 -", 560), 0.06 * whoosh(0.3, 600, 5000, 0.8))),
    "ui_hero_breakthrough": (0.8, lambda: mix(
        0.12 * whoosh(0.5, 300, 6000, 0.9), (0.4, fanfare(330, "A5 C#6 E6 - - - -", ". . A3+E4+C#5 - - - -", "E2 E2 A2", 2)), (0.6, 0.03 * sparkle(1)))),
    "ui_hero_Wearequip": (0.6, lambda: mix(0.5 * whoosh(0.12, 700, 2500), (0.09, clang(0.25, 620)), (0.09, thump(0.12, 180, 80)), (0.19, 0.5 * clang(0.2, 930)))),
    "ui_equip_compound": (0.7, lambda: in_room(mix(series(0.2, [clang(0.4, 880), clang(0.4, 880), clang(0.9, 1175)]), (0.45, 0.3 * sparkle(0.7))))),
    "ui_science_upgrade": (0.65, lambda: mix(0.08 * bubbles(0.4), (0.2, played(Band(500).line(VIBRAPHONE, "D5 F#5 A5 C#6 E6 - - -", velocity=120))))),
    "ui_recruit_cardDraw": (0.55, lambda: mix(whoosh(0.35, 500, 4500, 0.7), (0.25, 0.3 * ring(0.4, 1320)))),
    "ui_recruit_cardDraw01": (0.55, lambda: series(0.07, [card_flip() for _ in range(9)])),
    "ui_recruit_cardFlip": (0.5, card_flip),
    "ui_recruit_cardFlip01": (0.55, lambda: mix(card_flip(), (0.1, 0.5 * ring(0.6, 1568)), (0.17, 0.4 * ring(0.6, 2093)))),
    "ui_recruit_cardorange": (0.8, lambda: mix(chime("E5 G#5 B5 E6 G#6 B6 - - -"), played(Band(200).line(CHOIR, "E4+B4+G#5 - - - - -")), 0.03 * sparkle(1.2))),
    "box_open1": (0.6, lambda: mix(series(0.11, [mix(knock(170 + 25 * n), 0.2 * clang(0.11, 1400)) for n in range(7)]))),
    "box_open2": (0.7, lambda: in_room(mix(knock(200), 0.4 * whoosh(0.4, 500, 6000, 0.3), (0.1, 0.5 * sparkle(0.9)), series(0.06, [0.5 * ring(0.8, hertz) for hertz in (1047, 1319, 1568, 2093)])))),
    "main_build_repair": (0.7, lambda: in_room(mix(
        series(0.19, [knock(300), knock(330), knock(300)]), (0.6, series(0.17, [0.6 * whoosh(0.17, a, b) for a, b in ((1500, 3000), (2600, 1300)) * 2])), (1.35, knock(360)), (1.5, 0.4 * sparkle(0.6))))),
}

WEAPONS = {
    "battle_attack_pistol": (0.24, lambda: shot(0.13, 330)),
    "battle_attack_smg": (0.17, lambda: shot(0.08, 440)),
    "battle_attack_AK47": (0.22, lambda: shot(0.12, 260)),
    "battle_attack_lanbo": (0.22, lambda: series(0.07, [shot(0.11, 200), shot(0.11, 220)])),
    "model_attack_AK47": (0.3, lambda: mix(shot(0.14, 210), (0.06, 0.12 * clang(0.1, 2400)))),
    "battle_attack_sniper": (0.34, lambda: in_room(mix(shot(0.28, 240), 0.3 * thump(0.15, 2400, 500)), 0.7)),
    "battle_attack_RPG": (0.3, lambda: mix(thump(0.2, 170, 55), 0.9 * whoosh(0.45, 2400, 500, 0.1))),
    "battle_attack_grenade": (0.32, lambda: mix(thump(0.16, 130, 340), thump(0.1, 160, 60), 0.3 * hiss(0.1, 400, 1600))),
    "battle_attack_bow": (0.3, bowshot),
    "battle_attack_dart": (0.24, lambda: mix(trembling(whoosh(0.2, 5000, 1800, 0.2), 45), 0.2 * ring(0.15, 2900))),
    "battle_attack_ray": (0.22, lambda: in_room(mix(struck(tone(0.25, 1500, 240, 4, 0.06)), 0.6 * thump(0.15, 220, 90)), 0.3)),
    "battle_attack_RPG_attack": (0.36, lambda: blast(0.55)),
    "battle_hit": (0.15, lambda: mix(thump(0.08, 260, 90), 0.6 * hiss(0.05, 500, 2500))),
    "battle_hit_ice": (0.22, lambda: mix(0.7 * hiss(0.12, 3000, 9000), scatter(0.15, 6, lambda size: ring(0.15, 2700 * size)), thump(0.07, 300, 140))),
    "battle_hit_splat": (0.26, lambda: mix(trembling(hiss(0.22, 300, 2200), 55), thump(0.12, 220, 70), (0.04, 0.4 * bubbles(0.2)))),
    "battle_hit_zap": (0.2, lambda: mix(struck(trembling(tone(0.18, 700, 300, 12, 0.2), 90)), 0.7 * crackle(0.15))),
}

SKILLS = {
    "battle_skill_light": (0.55, lambda: in_room(mix(whoosh(0.3, 500, 7000, 0.85), (0.24, 0.6 * clang(0.7, 1760)), (0.24, thump(0.3, 150, 50))))),
    "battle_skill_buff": (0.5, lambda: mix(chime("D5 G5 B5 D6 G6 - -", 480), 0.05 * swelling(tone(0.6, 196, 392, 5)))),
    "battle_skill_beam": (0.45, lambda: in_room(mix(swelling(trembling(tone(1.2, 150, 210, 16, 0.03), 40, 0.5), 0.15), 0.4 * crackle(1.1)))),
    "battle_skill_ice": (0.5, lambda: in_room(mix(whoosh(0.8, 6000, 1500, 0.2), 0.5 * sparkle(0.7), thump(0.3, 160, 60)))),
    "battle_skill_slash": (0.5, lambda: in_room(series(0.12, [mix(whoosh(0.16, 1500, 7000, 0.7), (0.1, 0.4 * clang(0.3, hertz))) for hertz in (2200, 2600, 1900)]))),
    "battle_skill_boshi": (0.55, lambda: in_room(mix(swelling(trembling(tone(1.5, 320, 45, 6, 0.05), 11), 0.3), 0.7 * whoosh(1.4, 3000, 150)))),
    "battle_skill_Gatling": (0.4, lambda: mix(0.2 * swelling(tone(0.5, 120, 520, 8), 0.8), (0.15, series(0.06, [shot(0.09, 230) for _ in range(44)])))),
    "battle_skill_gongjianshou_xuli": (0.45, lambda: mix(swelling(trembling(tone(0.5, 110, 240, 10), 48), 0.85), 0.5 * whoosh(0.5, 800, 4000, 0.9))),
    "battle_skill_gongjianshou": (0.45, lambda: series(0.035, [bowshot() for _ in range(4)])),
    "battle_skill_huojian": (0.5, lambda: mix(series(0.13, [mix(thump(0.15, 190, 70), 0.3 * swelling(tone(0.6, 900 + 90 * n, 2300), 0.2), 0.5 * whoosh(0.5, 2500, 900, 0.1)) for n in range(5)]))),
    "battle_skill_kuaidiyuan": (0.2, lambda: mix(0.6 * shot(0.07, 520), struck(tone(0.1, 1700, 600, 3)))),
    "battle_skill_lieshou": (0.5, lambda: in_room(mix(series(0.12, [knock(280), knock(310), clang(0.3, 700)]), (0.3, 0.4 * sparkle(0.5))))),
    "battle_skill_weixiushi02": (0.5, lambda: mix(series(0.045, [0.5 * clang(0.05, 1500 + 60 * n) for n in range(7)]), (0.3, blast(0.6)))),
    "ui_airplane": (0.55, lambda: mix(swelling(trembling(tone(2.2, 135, 82, 14), 27, 0.55), 0.45), 0.6 * whoosh(2.2, 2200, 500, 0.45))),
    "ui_boom": (0.5, lambda: blast(0.9)),
}

MONSTERS = {
    "monster_die_cap": (0.28, lambda: mix(pop(240), 0.4 * hiss(0.2, 600, 2500), (0.03, 0.4 * struck(tone(0.16, 900, 420, 3, 0.05))))),
    "monster_die_root": (0.28, lambda: mix(knock(340), 0.6 * crackle(0.14), (0.03, 0.4 * struck(tone(0.18, 520, 230, 5, 0.05))))),
    "monster_die_shell": (0.28, lambda: mix(thump(0.1, 220, 80), 0.7 * hiss(0.07, 1500, 6000), 0.6 * scatter(0.22, 6, lambda size: knock(1100 * size)))),
    "monster_die_boss": (0.7, lambda: mix(0.6 * growl(1.1, 150, 48), (0.55, blast(1.2)))),
    "monster_die_boom": (0.45, lambda: mix(pop(160), blast(0.5), (0.08, 0.4 * bubbles(0.3)))),
    "battle_monster_boom": (0.55, lambda: mix(0.4 * thump(0.09, 400, 1400), (0.07, blast(0.8)))),
    "battle_monster_yinbo": (0.4, lambda: in_room(series(0.16, [struck(tone(0.4, 620, 310, 5, 0.08), 0.03) * level for level in (1, 0.7, 0.45)]))),
    "battle_monster_youtong": (0.5, lambda: mix(0.7 * blast(0.45), clang(0.4, 190), 0.7 * scatter(0.45, 10, lambda size: knock(330 * size)))),
    "battle_monster_zhaohuan": (0.45, lambda: in_room(mix(swelling(tone(0.8, 140, 330, 6, 0.06) + tone(0.8, 198, 467, 3, 0.06), 0.7), (0.3, bubbles(0.6))))),
    "battle_action_msr": (0.4, lambda: mix(whoosh(0.3, 400, 2600, 0.7), (0.22, thump(0.25, 140, 50)), (0.22, 0.5 * hiss(0.2, 200, 1500)))),
    "boss_appear": (0.75, lambda: mix(blast(0.8), (0.2, in_room(0.7 * growl(1.2, 70, 105))))),
    "boss_start1": (0.6, lambda: siren(196, 294)),
    "boss_start2": (0.55, lambda: siren(330, 494)),
}

EFFECTS = {f"sound_{name}": effect for name, effect in (INTERFACE | WEAPONS | SKILLS | MONSTERS).items()}
