# 終幕: each of the three closes an account. The true ending, the staff roll and the way to the after-story.

flag wrote_cause wrote_captain wrote_clerk heard_marga heard_yost heard_selma saw_stone saw_flowers

save 1 "調査係の部屋"
call after_5_5
take watch
set sold_loose
link marga_clear halden sealed
set stage = 1
bg office_night
music graceful
sound pen
私、ドラヴェルは、十八年かかった書き損じを直している。
    新しい調書は百十二ページ。残る空欄は、三つ。
questioning 3 3 quiet
menu "どの欄を書く？" until wrote_cause and wrote_captain and wrote_clerk
    - 事故の原因 if not wrote_cause
        deduce "沈没の原因は？"
            - 夜半の強風
                dravel: （風も吹いた。だが風のせいにせぬと、当人が言ったのだ）
                call stumble
                again
            - にせの導灯
                gauge progress +1
                「会計係ハルデンの掲げた、にせの導灯による」
                    三十年の友の名を、私は一画も崩さずに書いた。
            - 操舵の誤り
                dravel: （ルーク君の舵は、一度も灯を外さなかった）
                call stumble
                again
        set wrote_cause
    - 船長の所見 if not wrote_captain
        choice "船長について記す"
            - 過失なし
                「過失なし」。四文字では足りず、書き足した。
            - 最後まで職務を果たした
                「最後まで職務を果たした」。それから、書き足した。
        「なお船長は、酒が飲めなかった」
        gauge progress +1
        set wrote_captain
    - 旧調書の誤り if not wrote_clerk
        deduce "旧調書が誤ったわけは？"
            - 証拠が海の底にあった
                dravel: （証拠なら、戸口に一時間立っておった）
                call stumble
                again
            - 潮見にだまされた
                dravel: （あの人は、私に何ひとつ頼まなかった）
                call stumble
                again
            - 係が確かめなかった
                gauge progress +1
                「記録係ドラヴェルが、確かめることを怠った」
                    書いてみると、肩が十八年ぶん軽くなった。
        set wrote_clerk
questioning off
sound stamp
show pirra left
pirra: 読みました。誤字はゼロです。……署名の欄、広くないですか。
dravel.smile: 三人ぶんです。今度は、ひとりでは書きませんでしたからな。
その晩の焼き菓子は、三つに切った。
    私のがやや大きかったことは、記録に残さない。

save 2 "にしん亭"
set stage = 2
bg tavern_day wipe_left
music conversation
俺が護送の船を沖まで案内して戻ると、十二月になっていた。
    あの人は甲板で、ずっと防波堤を見ていた。
町は、ひと月荒れた。所長室の窓は割られ、
    割ったやつが、翌朝泣きながらガラスを入れた。
side "誰の様子を見る？" until heard_marga and heard_yost and heard_selma
    - マルガ
        show marga.sad
        if heard_marga
            marga.normal: 飴なら、入れ物を持っといで。
        else
            marga: 亭主を殺した人に、十八年、飴を買ってもらってたのさ。
                鍋ごと海に捨てようかと思ったよ。
            marga.stern: でもね、飴に罪はないし、あたしの腕にも罪はない。
                だから売る。売り上げは、あっちの瓶へ入れる。
            カウンターの空き瓶に、「防波堤」と札が貼ってあった。
                銅貨が、もう首のところまで来ている。
            set heard_marga
        hide
    - ヨスト
        show yost.smile
        if heard_yost
            yost: 先生、次の授業はいつっすか。
        else
            yost: おふくろの薬代、ブリガ船長が給金から出せって。
                春から、石運びの船に乗るんす。
            yost.normal: それで、その。水先案内の免状って、前科があっても……。
            choice "どう答える？"
                - 朝は早いぞ
                    tavrin: 朝は早いぞ。俺が起きられないくらいにな。
                - 灯を揺らさなきゃいい
                    tavrin: 腰まで浸かって灯を揺らさない男なら、資格は十分だ。
            俺も先週、十八年ぶりに免状の埃を払ったところだ。
            set heard_yost
        hide
    - セルマ
        show selma
        if heard_selma
            selma: 残高は、毎週貼り出します。以上。
        else
            selma: 会社を辞めました。積み立ての監査役に雇われたので。
                金庫の鍵は三本、帳簿は市場に貼り出します。
            tavrin: 誰も信じないってわけか。
            selma.smile: 全員で確かめるのです。ひとりを信じて、ひとりに
                背負わせるより、ずっと親切な方法です。
            set heard_selma
        hide
sound bell
鐘の島から、三つ。丘へ集まる合図だ。
    俺は時計を見た。驚いたことに、まだ五分前だった。

save 3 "慰霊の丘"
set stage = 3
bg hill_named wipe_up
music graceful_piano
sound wind loop
のみの音がやんで、石工さんが場所をあけてくれた。
    都から来た母は、ベンチでマルガさんに捕まっている。
look hill_named until saw_stone and saw_flowers
    - stone 慰霊碑
        zoom 1390 600 190 1.2
        七つの名前の下に、まだ白い、八つめの名前。
            「船長　アルディス」
        "網元の老人": いちばん上に彫れと言ったんだがな。
            ルークのやつが、船長は最後に降りるもんだと。
        指でなぞった。一、二、三……八。
            何度数えても、八だった。
        zoom off 0.8
        set saw_stone
    - flowers 花
        わたしは今日も、八本持ってきた。
            でも、置く場所がなかった。
        碑のまわりの花を数えようとして、途中で目の前がにじんだ。
            数えられなかったのは、生まれて初めてだ。
        set saw_flowers
    - bench ベンチ
        母が笑っている。あの笑い方を、わたしは忘れていた。
    - bay 湾
        防波堤の先で、起重機が動いている。
            最初に積まれたのは、あの箱に入っていた石だ。
show rook left
show nico.smile right
nico: お姉さん、預かってた時計！　じいちゃんと分解掃除したよ。
    中の塩、ぜんぶ取った。あたしが目で、じいちゃんが耳。
sound item
give watch
rook: ……ねじは、巻いていない。針も、そのままだ。
    ……あんたが、動かしてくれ。
pirra: はい。でも、もう少しだけ待ちます。

save 4 "昼前の波止場"
set stage = 4
bg quay_day wipe_down
music off 2
sound gulls
show tavrin_live left
show dravel_live right
dravel: 巻かないのですか。針を合わせるなら、時計塔はいま十一時半ですが。
choice "父の時計をどうする？"
    - 針をいまに合わせる
        竜頭に指をかけて、やめた。この針は、父の最後の時刻だ。
            なかったことには、したくない。
        again
    - 十一時四十分を待つ
        pirra.smile: 針は動かしません。あと十分で、
            時刻のほうが追いついてきますから。
tavrin.smile: 夜の十一時四十分の続きが、昼の十一時四十分か。
    半日ずれるぜ。
pirra: いいんです。父は、夜が明けたと思うでしょう。
三人で、岸壁に並んで待った。
    誰も何も言わない十分は、少しも長くなかった。
dravel.normal: ……三十九分。ピラ君。
present "時刻が来た"
    - watch
        sound chain
    - else
        tavrin.normal: 緊張しすぎだ。胸のポケットだよ。
        again
ねじを巻いた。一回、二回、三回。
    耳に当てる。
wait 1.5
sound clock loop
wait 2
bg bg053 iris
music title
{slow}十一時、四十一分。{plain}
pirra.smile: ……動いた。動きました！
かもめが一斉に飛び立った。
    十八年と一か月ぶりの一分が、冬の港を進んでいく。
tavrin: それで、どうするんだ。用は済んだろう。
    都のどの役所でも、いまなら選び放題だぜ。
pirra: 防波堤は、あと二百十メートルあるんです。
    石が何個になるか、誰かが数えないと。
dravel.smile: では、机はあのままにしておきましょう。
sound steam_whistle
沖で汽笛が鳴った。けさ出ていった漁船が、帰ってくる。
    出たのは、三十四艘。
pirra: 三十二、三十三……。
pirra.smile: 三十四。――おかえりなさい！
ending true
fade out 2
fullscreen
    最終章　モルヴェイン号　　了
sound off
bg quay_dusk cut
music ending
fade in 2
roll

save 5 "オストレル"
set stage = 5
bg office_gift
music everyday
それから、冬がひとつ過ぎて。
    春の調査係に、また事件が持ちこまれたようです。
choice "後日譚「猫と五十分」"
    - 続けて読む
        fade out
        jump 51 1
    - またの機会にする
        屋根裏の三人は、いつでもお待ちしています。
            階段は五十三段。いちばん上の段に、お気をつけて。
        fade out 2

think hair
    voice woman_hmm
    if stage <= 1
        pirra: （残る欄は、原因と、父のことと、前の調書の誤り。
            いまのドラヴェルさんは、言いわけをひとつも書かないはずだ）
    elif stage == 2
        pirra: （タヴリンさんは、にしん亭かな。
            三人の顔を見てから、丘へ来るつもりなんだろう）
    elif stage == 3
        pirra: （碑の名前と、花。ちゃんと数えてこよう）
    else
        pirra: （止まった時刻は、一日に二度めぐってくる）
