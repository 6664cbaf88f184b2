uniform mat4 uWorldToVessel;
uniform vec4 uVessel;   // the floor's and the rim's height, 1 / aspect, and 1 for a rectangle
uniform vec4 uWall[8];  // x: radii from floor to rim, evenly spaced in the square root of the height
uniform vec3 uRipples;  // radians a metre, phase, steepness
uniform vec3 uThinning; // the depth of full opacity; the shore's width and transparency

// Drops what lies outside the vessel; elsewhere returns how much of its opacity the liquid has.
float clipToVessel(vec3 position, float alpha) {
    vec3 local = (uWorldToVessel * vec4(position, 1.0)).xyz;
    float depth = local.y - uVessel.x;
    float rung = sqrt(clamp(depth / (uVessel.y - uVessel.x), 0.0, 1.0)) * 7.0;
    float radius = uWall[0].x;
    for (int i = 1; i < 8; i++)
        radius = mix(radius, uWall[i].x, clamp(rung - float(i - 1), 0.0, 1.0));

    vec2 across = abs(vec2(local.x, local.z * uVessel.z));
    float toWall = radius - mix(length(across), max(across.x, across.y), uVessel.w);
    if (toWall < -0.0008 || depth < -0.0005 || local.y > uVessel.y + 0.004)
        discard;
    float shore = 1.0 - uThinning.z * (1.0 - clamp(toWall / uThinning.y, 0.0, 1.0));
    // The last twentieth of alpha runs from a clear liquid, which thins where it is shallow, to a cloudy one.
    float clear = shore * mix(0.2, 1.0, clamp(depth / uThinning.x, 0.0, 1.0));
    return mix(clear, mix(shore, 1.0, 0.7), smoothstep(0.952, 1.0, alpha));
}

vec3 ripple(vec3 position, vec3 normal) {
    vec2 at = position.xz * uRipples.x;
    // Bent out of true, or the waves would cross in a chequer.
    at += 1.7 * sin(at.yx * vec2(0.43, 0.61) + vec2(uRipples.y, 2.0));
    vec3 waves = sin(vec3(at.x + 0.4 * at.y, 1.3 * at.y - 0.5 * at.x, 1.7 * (at.x + at.y)) + vec3(1, -2, 3) * uRipples.y);
    return normalize(normal + vec3(waves.x + 0.5 * waves.z, 0.0, waves.y + 0.5 * waves.z) * (0.06 * uRipples.z));
}

#ifdef MASKED
uniform sampler2D uMask; // the vessel seen from above, in black on white
uniform vec4 uMaskU;     // world to the picture's u
uniform vec4 uMaskV;     // and v

// Whether no vessel lies under this point, as where the vessel is cut away. Off the picture nothing is known.
bool outsideMask(vec3 position) {
    vec2 at = vec2(dot(uMaskU, vec4(position, 1.0)), dot(uMaskV, vec4(position, 1.0)));
    if (any(lessThan(at, vec2(0.0))) || any(greaterThan(at, vec2(1.0))))
        return false;
    vec3 seen = texture(uMask, at).rgb;
    return min(seen.r, min(seen.g, seen.b)) > 0.99;
}
#endif

#ifdef WAVES
uniform sampler2D uWaves;     // height, foam, and the slope along u and v in units a texel
uniform mat4 uWorldToWaves;   // world to the waves' u and v
uniform float uWaveHeight;    // metres a unit of height
const float WAVE_SHADE = 14.0;  // how a slope's steepness shows

vec4 wavesAt(vec3 position) {
    return texture(uWaves, (uWorldToWaves * vec4(position, 1.0)).xy);
}

// A clear liquid shows its waves by little but its glints; the steep faces of a ring cloud it and catch a pale
// sheen, and those that face away from the room's light darken, so that rings spreading from a splash are seen at a
// glance. Still water has no slope and is left as it is.
vec4 waveShade(vec4 color, vec4 here) {
    float steep = length(here.zw) * uWaveHeight * float(textureSize(uWaves, 0).x);
    float away = dot(here.zw, vec2(0.6, -0.8)) * uWaveHeight * float(textureSize(uWaves, 0).x);
    float faces = clamp(steep * WAVE_SHADE, 0.0, 1.0);
    color.a = mix(color.a, max(color.a, 0.7), faces);
    color.rgb = mix(color.rgb, vec3(0.9, 0.92, 0.93), 0.35 * faces);
    color.rgb *= 1.0 - clamp(away * WAVE_SHADE, -0.3, 0.5);
    return color;
}

// Tilts the normal by the slope of the simulated waves.
vec3 waves(vec3 position, vec3 normal) {
    vec4 here = wavesAt(position);
    vec2 perUv = here.zw * vec2(textureSize(uWaves, 0));
    // Column c of the matrix holds how u and v change along world axis c.
    vec3 slope = uWaveHeight * vec3(
        perUv.x * uWorldToWaves[0].x + perUv.y * uWorldToWaves[0].y,
        0.0,
        perUv.x * uWorldToWaves[2].x + perUv.y * uWorldToWaves[2].y);
    return normalize(normal - slope);
}
#endif
