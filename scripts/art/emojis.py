#!/usr/bin/env python3
"""Draws assets/emojis: eight characters, each with the same ten expressions.

Every head leaves the same room for a face: eyes at 34,52 and 62,52, and the mouth about 48,70.
"""

from drawing import INK, box, circle, cord, dot, ellipse, line, mirrored, path, place, save, sparkle, star, tint

SIZE = 96
WHITE = "#fff"


def both(*shapes):
    return mirrored(SIZE / 2, *shapes)


CHARACTERS = {
    "squire": [
        path("M44 20Q40 2 58 3q14 2 18 16-12-7-22 1z", "red"),
        path("M9 54q0-38 39-38t39 38v22L70 90H26L9 76z", "silver"),
        path("M18 38h60v26q0 24-30 24T18 64z", "peach"),
        path("M43 15h10l2 23-7 7-7-7z", "gold", stroke_width=2),
        both(circle(12, 50, 7, "gold", stroke_width=2), dot(26, 32, 1.8, INK), dot(35, 31, 1.8, INK)),
    ],
    "fox": [
        both(path("M14 44Q6 18 14 5q18 6 28 22z", "amber"), tint("M18 32q-3-12-1-19 10 5 15 14z", "#7a2c20")),
        path("M48 22q32 0 37 30l8 12-8 2 3 8Q70 90 48 90T8 74l3-8-8-2 8-12q5-30 37-30z", "amber"),
        tint("M12 68q20-10 36-6 16-4 36 6l1 6Q68 88 48 88T11 74z", "#fff6e6"),
        tint("M44 59h8l-4 5z", INK),
    ],
    "sprout": [
        ellipse(48, 60, 42, 30, "green"),
        tint("M18 76q30-12 60 0-10 12-30 12T18 76z", "#f2ffc8", .7),
        path("M12 38Q16 14 48 13t36 25Q66 30 56 34l-6-8-4 8q-16-4-34 4z", "teal"),
        both(path("M48 18Q34 18 32 7q12 0 16 11z", "pink", stroke_width=2)),
        path("M48 19q-10-8 0-16 10 8 0 16z", "pink", stroke_width=2),
    ],
    "imp": [
        both(path("M22 36Q8 22 16 4q4 16 20 21z", "bone"), path("M16 48L3 42q0 20 14 24z", "coral")),
        ellipse(48, 56, 37, 34, "coral"),
        path("M34 25q14-6 28 0L48 38z", "night"),
    ],
    "ghost": [
        path("M12 52Q12 14 46 12q10 0 16-8 4 8 2 13 20 9 20 35 0 20 7 32-8 5-15 0-6 11-15 4-13 8-24 0-10 7-16-4-8 5-16 0 7-12 7-32z", "snow"),
        line("M60 24q12 5 16 16", "#b8e8ff", 3),
    ],
    "automaton": [
        cord("M48 24V12", "#c6d3ea", 3),
        circle(48, 9, 6, "red"),
        both(box(3, 44, 12, 24, 4, "gold")),
        box(11, 22, 74, 68, 16, "bronze"),
        box(17, 35, 62, 50, 12, "teal"),
        both(dot(28, 29, 2, INK), dot(41, 29, 2, INK)),
    ],
    "toadstool": [
        path("M20 34h56q10 24 4 42-6 14-32 14T16 76q-6-18 4-42z", "bone"),
        path("M4 34Q10 4 48 4t44 30q0 8-12 6-32-8-64 0Q4 42 4 34z", "violet"),
        dot(26, 22, 6, WHITE) + dot(52, 15, 7, WHITE) + dot(74, 26, 5, WHITE),
    ],
    "yeti": [
        both(path("M22 30Q4 30 5 10q8 10 24 10z", "gold")),
        path("M48 8l6 7 10-5 2 9 12 1-1 9 11 7-4 8 9 12-7 6 5 14-10 1-2 12-12-2-19 6-19-6-12 2-2-12-10-1 5-14-7-6 9-12-4-8 11-7-1-9 12-1 2-9 10 5z", "snow"),
        path("M18 52q0-20 20-17l4 4 6-6 6 6 4-4q20-3 20 17v12q0 22-30 22T18 64z", "ice"),
    ],
}


def eye(x):
    return ellipse(x, 52, 5.5, 7, INK, stroke="none") + dot(x + 1.8, 49, 2.4, WHITE) + dot(x - 2, 55, 1.1, WHITE)


def drop(x, y, scale):
    return place(x, y, path("M0-10Q12 6 0 7-12 6 0-10z", "ice", stroke_width=1.5), scale=scale)


def heart(x, y, scale):
    outline = "M0 10C-16 0-11-13-3-9L0-6l3-3C11-13 16 0 0 10z"
    return place(x, y, path(outline, "#ff3d6e", stroke_width=2), dot(5, -4, 2, WHITE), scale=scale)


def stroke(outline):
    return line(outline, INK, 3.5)


BLUSH = both(ellipse(24, 64, 6, 3.5, "#ff5f86", stroke="none", opacity=.55))
SMILE = path("M37 67q11 3 22 0-1 13-11 13T37 67z", "wine") + tint("M42 76q6-5 12 0-6 5-12 0z", "#ff8fa8")
LAUGH = (
    path("M31 64h34q-1 20-17 20T31 64z", "wine")
    + tint("M33 65h30l-1 5H34z", WHITE)
    + tint("M39 79q9-8 18 0-9 7-18 0z", "#ff8fa8")
)

EXPRESSIONS = {
    "happy": [BLUSH, eye(34), eye(62), SMILE],
    "laughing": [both(stroke("M27 46l12 6-12 5"), place(16, 60, drop(0, 0, 1), turn=50)), LAUGH],
    "in love": [BLUSH, heart(33, 52, 1), heart(63, 52, 1), stroke("M39 70q9 9 18 0"), heart(83, 16, .85)],
    "cool": [
        both(path("M17 44h29q1 17-14 17T17 44z", "night")),
        stroke("M14 44h68"),
        line("M30 55l7-7M60 55l7-7", "#9fe4ff", 2.5),
        stroke("M39 74q13 4 21-6"),
        sparkle(80, 40, 11, "#fff2ab"),
    ],
    "teasing": [
        eye(34),
        stroke("M69 47l-12 6 12 3"),
        path("M44 71v6q1 9 9 8t7-10v-7z", "pink"),
        stroke("M35 67q13 8 27 0"),
        star(83, 40, 10, stroke_width=1.5),
    ],
    "shocked": [
        both(circle(33, 51, 10, WHITE), dot(34, 51, 2.8, INK)),
        ellipse(48, 75, 7, 9, "wine"),
        path("M80 5h11l-3 20h-5z", "gold", stroke_width=2) + circle(85.5, 32, 3.5, "gold", stroke_width=2),
    ],
    "crying": [
        both(path("M26 54h11q-3 18 0 34-7 5-15 0 4-16 4-34z", "ice", stroke_width=1.5), stroke("M24 54q8-5 16-1M27 45l11-4")),
        path("M39 79q0-13 9-13t9 13q-9-3-18 0z", "wine"),
    ],
    "angry": [
        both(path("M25 47l17 7q-3 7-10 6t-7-13z", WHITE, stroke_width=2), dot(35, 55, 3, INK), line("M23 44l21 9", INK, 4.5)),
        box(34, 68, 28, 11, 4, WHITE),
        line("M41 69v9m7-9v9m7-9v9", INK, 1.5),
        cord("M76 9q1 7-6 7M84 9q-1 7 6 7M76 30q1-7-6-7M84 30q-1-7 6-7", "#ff4a55", 3),
    ],
    "sleepy": [
        both(stroke("M26 52q8 8 15 0")),
        ellipse(46, 73, 4, 5, "wine"),
        circle(62, 68, 9, "#bfefff", fill_opacity=.8, stroke_width=1.5) + dot(65, 64, 2, WHITE),
        cord("M76 6h14L76 21h14M62 22h8l-8 9h8", "#bfe4ff", 3),
    ],
    "dizzy": [
        both(stroke("M27 46l13 13m0-13L27 59")),
        stroke("M34 74q4-7 7 0t7 0 7 0 7 0"),
        ellipse(48, 24, 36, 8, "none", stroke_width=5.5),
        ellipse(48, 24, 36, 8, "none", stroke="#ffe07a"),
        star(15, 24, 10, stroke_width=1.5) + star(80, 20, 10, stroke_width=1.5) + star(54, 32, 8, stroke_width=1.5),
    ],
}


def main():
    for row, character in enumerate(CHARACTERS.values(), 1):
        for column, expression in enumerate(EXPRESSIONS.values(), 1):
            save(f"emojis/{row}-{column}", SIZE, SIZE, character + expression, outline=2.5)


if __name__ == "__main__":
    main()
