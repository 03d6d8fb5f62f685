// For each bone a dual quaternion: its turn, then its dual part. A vertex names its two bones in its uv.
uniform vec4 bones[2 * BONES];

vec3 turned(vec3 v, vec4 turn) { return v + 2. * cross(turn.xyz, cross(turn.xyz, v) + turn.w * v); }

void skin(vec2 binding, inout vec3 point, inout vec3 direction) {
    int pair = int(binding.x + .5), first = 2 * (pair % BONES), second = 2 * (pair / BONES);
    float share = dot(bones[first], bones[second]) < 0. ? -binding.y : binding.y;
    vec4 turn = bones[first] * (1. - binding.y) + bones[second] * share;
    vec4 dual = bones[first + 1] * (1. - binding.y) + bones[second + 1] * share;
    float scale = inversesqrt(dot(turn, turn));
    turn *= scale;
    dual *= scale;
    point = turned(point, turn) + 2. * (turn.w * dual.xyz - dual.w * turn.xyz + cross(turn.xyz, dual.xyz));
    direction = turned(direction, turn);
}
